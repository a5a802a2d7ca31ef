/*
 * Writes the text for its key into the label, on creation or in the first frame as the two flags
 * ask, and again whenever setText is called. From the first frame until it is destroyed, it is
 * also listed in MutilLanguage.
 */
namespace MusterRoad.Game.Core;

/// <summary>Keeps the <see cref="Label"/> on its object in the player's language.</summary>
public sealed class TextMutil(string key = "", StateCapText stateCap = StateCapText.None) : Component
{
    public string key { get; private set; } = key;

    public StateCapText stateCap { get; } = stateCap;

    public bool setOnStart { get; init; } = true;

    public bool setOnAwake { get; init; }

    public bool isView => IsRunning;

    /// <summary>Writes the text; false when there is no key.</summary>
    public bool setText()
    {
        if (key.Length == 0)
        {
            return false;
        }

        Owner.Get<Label>().Text = MutilLanguage.getStringWithKey(key, stateCap);
        return true;
    }

    public bool setText(string key)
    {
        // The key is kept, so a later call without an argument writes this text again.
        this.key = key;
        return setText();
    }

    protected override void OnCreate()
    {
        if (setOnAwake)
        {
            setText();
        }
    }

    protected override void OnFirstFrame()
    {
        if (setOnStart)
        {
            setText();
        }

        // Joins the list even if nothing was written above, since a key may be set later.
        MutilLanguage.Instance.listTxt.Add(this);
    }

    protected override void OnDestroy() => MutilLanguage.Instance.listTxt.Remove(this);
}
