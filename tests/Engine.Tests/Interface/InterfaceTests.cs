/*
 * Checks how pointer and keyboard input reaches widgets on a canvas, and how lists and labels are
 * laid out. Input is queued on the world's pointer or keyboard and handled by later steps, one
 * pointer change a frame, so a click needs two steps. The canvas is spawned first, and widgets
 * added to it afterwards are live at once. Button writes the calls it receives to the diary, where
 * their order is checked.
 */
namespace MusterRoad.Engine.Tests.Interface;

public sealed class InterfaceTests : WorldTest
{
    private readonly Widget canvas = Canvas.Create("canvas");

    public InterfaceTests() => World.Spawn(canvas);

    [Fact]
    public void A_click_inside_one_frame_is_a_press_and_then_a_release()
    {
        canvas.Add(new Widget("button", 200, 100).At(Anchor.TopRight, -100, -50).With(new Button(Diary)));
        // Screen y grows upwards, so this pixel is in the top right corner that the button covers.
        Click(new(1000, 1900));
        Step();
        Assert.True(World.Pointer is { WasPressed: true, IsHeld: true, IsOverInterface: true });
        Assert.Equal("press", ReadDiary());
        Step();
        Assert.True(World.Pointer is { WasReleased: true, IsHeld: false });
        Assert.Equal("release, click", ReadDiary());
    }

    [Fact]
    public void A_press_that_hides_its_button_is_no_longer_over_the_interface()
    {
        var panel = canvas.Add(Widget.Covering("start"));
        panel.Attach(new Button(Diary) { Pressed = panel.Hide });
        World.Pointer.Press(Screen.Centre);
        Step();
        // What lies under the pointer is judged after the press handlers have run, and by then the
        // panel is hidden.
        Assert.True(World.Pointer is { WasPressed: true, IsOverInterface: false });
    }

    [Fact]
    public void A_higher_canvas_and_a_clip_keep_presses_away()
    {
        var window = canvas.Add(new Widget("window", 100, 100) { Clips = true });
        var button = window.Add(new Widget("button", 400, 400).With(new Button(Diary)));
        Assert.Equal(button, World.Screen.WidgetAt(Screen.Centre));
        // The button reaches 200 pixels from the centre, but its clipping window only 50, so at 80
        // the button is cut away.
        Assert.Null(World.Screen.WidgetAt(Screen.Centre + new Vector2(80)));

        var overlay = Canvas.Create("overlay", order: 1);
        overlay.Blocks = true;
        World.Spawn(overlay);
        // Switches the lower canvas on again after the overlay, so that the order decides and not
        // which canvas came last.
        canvas.Restart();
        Assert.Equal(overlay, World.Screen.WidgetAt(Screen.Centre));
    }

    [Fact]
    public void A_drag_scrolls_a_list_within_its_ends_and_is_no_click()
    {
        // The height of 0 is replaced by the layout: five rows of 100 make 500, which leaves 200
        // to scroll in a view of 300.
        var list = new Widget("list", 400, 0).With(new GridLayout { CellSize = new(400, 100), Columns = 1, FitsHeight = true });
        for (var row = 0; row < 5; row++)
            list.Add(new Widget("row").With(new Button(Diary)));
        canvas.Add(new Widget("view", 400, 300).Holding(list).With(new ScrollView { Content = list }));
        Step();
        Assert.Equal(Screen.Centre.Y + 100, list.Children[0].Position.Y);

        World.Pointer.Press(Screen.Centre);
        // Far more than the 200 available, so the list has to stop at its end. The last row goes
        // from 300 below the centre to 100 below, the lowest place in the view.
        World.Pointer.Move(Screen.Centre + new Vector2(0, 900));
        World.Pointer.Release();
        Step(3);
        Assert.Equal(Screen.Centre.Y - 100, list.Children[4].Position.Y);
        // The press landed on a row, which is told of the release but gets no click because the
        // pointer dragged.
        Assert.Equal("press, release", ReadDiary());
    }

    [Fact]
    public void A_text_field_takes_typing_between_a_click_and_a_press_elsewhere()
    {
        var label = new Label();
        canvas.Add(new Widget("name", 400, 100).With(label, new TextField { Label = label, MaxLength = 4, Edited = Diary.Add }));
        // The field has not been clicked yet, so this typing must be lost.
        World.Keyboard.Type("no");
        Click(Screen.Centre);
        Step(2);
        // Only four characters fit, so the backspace has to free the last place before the
        // exclamation mark can take it, and the tab adds nothing.
        World.Keyboard.Type("Zoë's\b\t!");
        Step();
        Click(default);
        Step(2);
        // The diary holds a single entry: Edited is called once with the finished text, not for
        // each key.
        Assert.Equal(("Zoë!", "Zoë!"), (ReadDiary(), label.Text));
    }

    /// <summary>
    /// The short text keeps its full size of 60. The long one must shrink on a single line, and may
    /// stay larger when it can wrap.
    /// </summary>
    [Theory]
    [InlineData("Go", false, 60, 60)]
    [InlineData("Chiến thắng rực rỡ", false, 20, 35)]
    [InlineData("Chiến thắng rực rỡ", true, 40, 55)]
    public void A_label_wraps_or_shrinks_to_fit(string text, bool wraps, float least, float most)
    {
        var label = canvas.Add(new Widget("label", 300, 130)).Attach(new Label(text, 60) { Wraps = wraps });
        Assert.InRange(label.FittedSize, least, most);
        Assert.True(label.TextSize is { X: <= 300, Y: <= 130 });
    }

    private void Click(Vector2 pixel)
    {
        World.Pointer.Press(pixel);
        World.Pointer.Release();
    }

    private sealed class Button(List<string> diary) : Component, IPressHandler, IClickHandler
    {
        public Action? Pressed { get; init; }

        public void OnPress()
        {
            diary.Add("press");
            Pressed?.Invoke();
        }

        public void OnRelease() => diary.Add("release");

        public void OnClick() => diary.Add("click");
    }
}
