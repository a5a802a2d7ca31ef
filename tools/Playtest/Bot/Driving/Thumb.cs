using MusterRoad.Game.Core;
using MusterRoad.Game.Play.Crowd;

namespace MusterRoad.Playtest.Bot.Driving;

/// <summary>Turns "so far to the right" into a drag.</summary>
internal sealed class Thumb(Pointer pointer)
{
    private const float Margin = 40;
    private const float BoostedDragFactor = 1.5f;
    private static readonly Vector2 Home = Screen.Centre;

    private Vector2 position;
    private bool isDown;

    public void Hold()
    {
        if (!isDown)
            pointer.Press(position = Home);
        isDown = true;
    }

    public void LetGo()
    {
        if (isDown)
            pointer.Release();
        isDown = false;
    }

    public void Steer(float offset)
    {
        Hold();
        if (!pointer.IsHeld)
            return;
        // A drag against the travel still pending cancels it; a drag along with it adds to it.
        var crowd = AlliesMovement.Instance;
        var missing = offset * crowd.XAxisInput < 0 ? offset : offset - crowd.XAxisInput;
        if (missing * offset <= 0)
            return;
        position.X += missing * PlayerPrefsUtil.sensitivity / (crowd.Boosting ? BoostedDragFactor : 1);
        if (position.X is < Margin or > Screen.Width - Margin)
            LetGo();
        else
            pointer.Move(position);
    }
}
