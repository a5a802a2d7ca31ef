namespace MusterRoad.Game.Core.Widgets;

/// <summary>The game's button. It acts when the pointer goes down, and is tinted grey while it is held.</summary>
public sealed class ButtonController : Component, IPressHandler
{
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 1.2f;

    private static readonly Color colorChange = Color.Grey(0.8f);

    private Picture? buttonImage;
    private Color defaultColor;

    /// <summary>The handler; the screen that owns the button sets it.</summary>
    public Action? CallFunc { get; set; }

    public ButtonType buttonType { get; init; }

    public void OnPress()
    {
        buttonImage?.Color = colorChange;
        CallFunc?.Invoke();
    }

    public void OnRelease() => buttonImage?.Color = defaultColor;

    protected override void OnFirstFrame()
    {
        buttonImage = Owner.Find<Picture>();
        if (buttonImage is null)
            return;
        defaultColor = buttonImage.Color;
        if (buttonType == ButtonType.ADs)
            Owner.TweenScale(PulseScale, PulseSeconds).Loop(yoyo: true);
    }

    protected override void OnDisable() => OnRelease();
}
