namespace MusterRoad.Engine.Storage;

/// <summary>One stored value: a text when <see cref="Text"/> is set, otherwise a number.</summary>
internal readonly record struct SettingValue(double Number, string? Text = null)
{
    public bool IsFloat => Text is null && float.IsFinite((float)Number);

    public bool IsInt => Text is null && double.IsInteger(Number) && Number is >= int.MinValue and <= int.MaxValue;
}
