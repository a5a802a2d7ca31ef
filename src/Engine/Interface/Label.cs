namespace MusterRoad.Engine.Interface;

/// <summary>Outlined text, centred in its widget's height. It shrinks until it fits the widget.</summary>
public sealed class Label(string text = "", float fontSize = 48) : Graphic
{
    private Typeset? typeset;

    public string Text { get; set; } = text;

    /// <summary>The largest size at which the text is set.</summary>
    public float FontSize { get; set; } = fontSize;

    /// <summary>Clear for plain letters.</summary>
    public Color Outline { get; set; } = 0x1B1F4B;

    public Alignment Alignment { get; set; }

    /// <summary>Breaks lines between words before it shrinks. Line feeds always break.</summary>
    public bool Wraps { get; init; }

    /// <summary>The size that the text really gets.</summary>
    public float FittedSize => Current.FontSize;

    /// <summary>The room that the text really takes.</summary>
    public Vector2 TextSize => Current.Size;

    private Typeset Current
    {
        get
        {
            var order = new Typeset.Order(Text, FontSize, Widget.Size, Wraps, Alignment, Color with { A = 1 }, Outline);
            return typeset?.For == order ? typeset : typeset = new(order);
        }
    }

    public override void Describe(IPainter painter)
    {
        if (Text.Length == 0)
            return;
        var set = Current;
        var shift = (int)Alignment * (Widget.Size.X - set.Size.X) / 2;
        painter.Paint(
            set.Sprite, set.PictureSize, Matrix4x4.CreateTranslation(shift, 0, 0) * Owner.Matrix, Color.White.Faded(Color.A));
    }
}
