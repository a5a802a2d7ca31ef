namespace MusterRoad.Engine.Interface;

/// <summary>A line that the player can edit after clicking it. Enter, a press elsewhere or a switch-off ends the edit.</summary>
public sealed class TextField : Component, IClickHandler
{
    private const int BlinkFrames = 30;

    public required Label Label { get; init; }

    public int MaxLength { get; init; } = 16;

    public string Text
    {
        get;
        set => Label.Text = field = value;
    } = "";

    /// <summary>Told the text when an edit ends.</summary>
    public Action<string>? Edited { get; set; }

    private bool HasFocus => World.Keyboard.Focus == this;

    public void OnClick() => World.Keyboard.Focus = this;

    internal void EndEdit()
    {
        if (!HasFocus)
            return;
        World.Keyboard.Focus = null;
        World.Keyboard.Clear();
        Text = Text.Trim();
        Edited?.Invoke(Text);
    }

    protected internal override void OnFrame()
    {
        while (HasFocus && World.Keyboard.TryTake(out var character))
            Take(character);
        // Two spaces are as wide as the caret, so that centred text stands still.
        if (HasFocus)
            Label.Text = Text + (World.Frame / BlinkFrames % 2 == 0 ? "|" : "  ");
    }

    protected internal override void OnDisable() => EndEdit();

    private void Take(char character)
    {
        if (character == Keyboard.Enter)
            EndEdit();
        else if (character == Keyboard.Backspace)
            Text = Text[..Math.Max(0, Text.Length - 1)];
        else if (Text.Length < MaxLength && !char.IsControl(character) && !char.IsSurrogate(character))
            Text += character;
    }
}
