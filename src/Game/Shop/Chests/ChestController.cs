using MusterRoad.Game.Core.Audio;

namespace MusterRoad.Game.Shop.Chests;

/// <summary>One chest of the chest room. It pays at the tap, and shows the sum when it has burst open.</summary>
public sealed class ChestController : Component, IClickHandler
{
    private const float scaleTime = 0.4f;
    private const float rotateTime = 1;
    private const float distance = 10;
    private const float DropHeight = 80;
    private const float ModelScale = 100;
    private const int CoinFlights = 3;
    private const float SecondsBetweenFlights = 0.25f;

    /// <summary>The model.</summary>
    public required SceneObject chest { get; init; }

    public required Animator anim { get; init; }

    public required SceneObject OpenEffect { get; init; }

    /// <summary>Takes the chest's place once it is open.</summary>
    public required SceneObject reward { get; init; }

    public required Label rewardText { get; init; }

    /// <summary>Carries an <see cref="ItemToUI"/>.</summary>
    public required Template coinFX { get; init; }

    public bool canOpen { get; private set; }

    public int coinReward { get; set; }

    public void OnClick()
    {
        if (!canOpen || !Owner.FindInParents<ChestPanelController>()!.TryUseKey())
            return;
        canOpen = false;
        anim.Play("Open");
        OpenEffect.Show();
        ChestPanelController.TotalReward(coinReward);
        AudioManager.Instance.PlayOneShot("OpenChest", 0.7f);
    }

    /// <summary>Called by the end of the opening clip.</summary>
    public void OpenReward()
    {
        chest.Hide();
        for (var flight = 1; flight <= CoinFlights; flight++)
            After(flight * SecondsBetweenFlights, () => Owner.Add(coinFX()));
        rewardText.Text = $"{coinReward}";
        reward.Show();
    }

    protected override void OnEnable()
    {
        OpenEffect.IsActive = reward.IsActive = false;
        chest.Show();
        anim.Play("Rotate");
        chest.KillTweens();
        chest.At(Vector3.Zero).Turned(yaw: 180).Scaled(ModelScale);
        chest.TweenLocalPosition(Axis.Y, distance - DropHeight, scaleTime / 2.5f).Ease(Ease.OutCirc).Loop(2, yoyo: true);
        After(scaleTime * 0.3f, () =>
        {
            chest.TweenWorldSpin(new(0, 360, 0), rotateTime).Ease(Ease.InOutQuint);
            canOpen = true;
        });
    }

    protected override void OnDisable() => canOpen = false;
}
