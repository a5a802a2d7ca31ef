/*
 * Gives its reward once, to the first body that touches it. The contact swaps the visible parts
 * for the grab effect, plays a sound and lets Grant credit the item by its type, and the spent
 * object lingers briefly before it is destroyed.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Core.Wallet;

namespace MusterRoad.Game.Play.Hazards;

/// <summary>Something on the road for the first body that touches it.</summary>
public sealed class ItemPickUp : Component
{
    private const float Volume = 0.5f;
    private const float LingerSeconds = 1;

    public required ItemType itemType { get; init; }

    public required SceneObject mesh { get; init; }

    public SceneObject? glow { get; init; }

    public SceneObject? key_GrabEffect { get; init; }

    public bool hasEnter { get; private set; }

    protected override void OnContactEnter(Collider other)
    {
        if (hasEnter || other.Tag != Tags.Body)
            return;
        // Set first, because the object outlives the contact by a second and more bodies may touch
        // it.
        hasEnter = true;
        glow?.Hide();
        mesh.Hide();
        key_GrabEffect?.Show();
        var sound = itemType switch { ItemType.Key => "KeyUP", ItemType.Gift => "SurpriseBoxUP", _ => "CoinUP" };
        AudioManager.Instance.PlayOneShot(sound, Volume);
        Grant(PlayerStats.Instance);
        Owner.DestroyAfter(LingerSeconds);
    }

    private void Grant(PlayerStats wallet)
    {
        switch (itemType)
        {
            case ItemType.Key:
                wallet.AddKey();
                break;
            case ItemType.Gift:
                // Assigned, not added: a second gift leaves the value at 1, whereas a second sword
                // raises the chances from 1 to 2.
                wallet.currentSurpriseGift = 1;
                break;
            case ItemType.Coin:
                wallet.AddCoins(1);
                break;
            case ItemType.Sword:
                PlayerPrefsUtil.OpenFightAfterGame = 1;
                PlayerPrefsUtil.CurrentChanceAttack++;
                break;
        }
    }
}
