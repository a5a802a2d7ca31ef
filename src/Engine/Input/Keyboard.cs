namespace MusterRoad.Engine.Input;

/// <summary>Carries typing to the text field that has the focus.</summary>
public sealed class Keyboard
{
    public const char Backspace = '\b';
    public const char Enter = '\n';

    private readonly Queue<char> typed = new();

    /// <summary>The host takes text input only while a field is being edited.</summary>
    public TextField? Focus { get; internal set; }

    public void Type(string text)
    {
        if (Focus is null)
            return;
        foreach (var character in text)
            typed.Enqueue(character);
    }

    internal bool TryTake(out char character) => typed.TryDequeue(out character);

    internal void Clear() => typed.Clear();
}
