using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Core.Screens;

namespace MusterRoad.Game.Shop;

/// <summary>Coins that fly from where they are made to the coin counter, and end there.</summary>
public sealed class ItemToUI : Component
{
    public const string CounterTag = "Pos_Coin";

    private const float FlightSeconds = 1;
    private static readonly Vector3 Start = new(0, 0, -200);

    /// <summary>Where to fly instead of the coin counter.</summary>
    public SceneObject? posInUI { get; set; }

    public void MoveToPosUI(float timeTo)
    {
        posInUI ??= UIController.Instance.Owner.Subtree().First(item => item.Tag == CounterTag);
        Owner.TweenPosition(posInUI.Position, timeTo).Ease(Ease.InBack).OnComplete(Land);
    }

    protected override void OnEnable()
    {
        Owner.LocalPosition = Start;
        MoveToPosUI(FlightSeconds);
    }

    private void Land()
    {
        if (Owner.IsLive)
        {
            AudioManager.Instance.PlayOneShot("CoinUP", 0.4f);
            UIController.Instance.PulseCoins();
        }
        Owner.Destroy();
    }
}
