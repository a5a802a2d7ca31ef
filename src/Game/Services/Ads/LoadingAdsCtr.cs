namespace MusterRoad.Game.Services.Ads;

/// <summary>The view that waits a little for a rewarded video. Its parent is the veil behind it.</summary>
public sealed class LoadingAdsCtr : Component
{
    public const int TimedOut = 0;
    public const int Ready = 1;

    private const float PatienceSeconds = 3;

    private Action<int>? _cb;

    /// <param name="cb">Hears <see cref="Ready"/> or <see cref="TimedOut"/>, once.</param>
    public void showPgr(Action<int> cb)
    {
        _cb = cb;
        Owner.Show();
        Owner.Parent?.Show();
    }

    protected override void OnEnable() => After(PatienceSeconds, () => Finish(TimedOut));

    protected override void OnFrame()
    {
        if (_cb is not null && AdsHelper.Instance.isGift4Show(isAll: true))
        {
            Finish(Ready);
        }
    }

    private void Finish(int outcome)
    {
        var callback = _cb;
        _cb = null;
        Owner.Hide();
        Owner.Parent?.Hide();
        callback?.Invoke(outcome);
    }
}
