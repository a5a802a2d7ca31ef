/*
 * Checks the arithmetic between window and game: where a pointer lands on the letterboxed screen,
 * and how many game steps a drawn frame is worth.
 */
using MusterRoad.Desktop.Rendering;
using MusterRoad.Desktop.Windowing;

namespace MusterRoad.Game.Tests.Desktop;

public sealed class WindowTests
{
    /// <summary>
    /// In a window of 1920 by 960 the picture is 540 wide between bars of 690, so x 825 is 135 into
    /// it and, at half size, 270.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 135, 240)]
    [InlineData(1920, 960, 825, 240)]
    [InlineData(1080, 3000, 270, 1020)]
    public void The_pointer_finds_the_same_screen_pixel_in_any_window(int width, int height, float x, float y) =>
        Assert.Equal(new Vector2(270, 480), PixelRect.Letterbox(width, height).ToScreen(new(x, y)));

    /// <summary>
    /// At 2 frames a second 30 steps would be due each frame, but five are given, so ten frames
    /// make 50.
    /// </summary>
    [Theory]
    [InlineData(30, 20)]
    [InlineData(59.94, 10)]
    [InlineData(144, 4.17)]
    [InlineData(2, 50)]
    public void The_game_takes_sixty_steps_a_second_at_any_refresh_rate_but_catches_up_only_five(
        double rate, double stepsInTenFrames)
    {
        var pacer = new FramePacer();
        var steps = Enumerable.Range(0, 1000).Sum(_ => pacer.StepsFor(TimeSpan.FromSeconds(1 / rate)));
        Assert.Equal(stepsInTenFrames, steps / 100.0, 0.015);
    }
}
