/*
 * Shows one opponent on a card that first turns a loading picture and then reveals the face.
 * RandomPlayer deals the card with SetOtherInfo, moves the highlight over it with Select and
 * DeSelect, and ends with Pick on the chosen one.
 */
using MusterRoad.Game.Core.Audio;

namespace MusterRoad.Game.Base.Opponents;

/// <summary>One card of the roulette.</summary>
public sealed class OtherPlayerObj : Component
{
    private const float LongestReveal = 0.5f;
    private const float BlinkSeconds = 0.2f;
    private const float LoadingTurnSeconds = 4;

    public required SceneObject loading { get; init; }
    public required Picture avatar { get; init; }
    public required SceneObject selectImage { get; init; }
    public required Label namePlayer { get; init; }
    public required Label powerPlayer { get; init; }

    /// <summary>The card's own copy of the record, which a raid may change.</summary>
    public InfoOtherPlayer infoOther { get; private set; } = null!;

    public void SetOtherInfo(InfoOtherPlayer opponent, Sprite picture)
    {
        // The copy is shallow: coins taken from it leave the dealt record alone, but both share
        // one buildingInfos list.
        infoOther = opponent with { };
        loading.TweenLocalRotation(new(0, 0, 180), LoadingTurnSeconds);
        setLoading();
        namePlayer.Text = opponent.otherPlayerName;
        powerPlayer.Text = $"{opponent.otherAtkPower}";
        avatar.Sprite = picture;
        // Each card draws its own delay of up to half a second, so the cards don't turn over
        // together.
        After(World.LookDice.Range(0, LongestReveal), () => ShowFace(true));
    }

    public void setLoading() => ShowFace(false);

    public void Select()
    {
        AudioManager.Instance.PlayOneShot("SkinSelect", 1);
        selectImage.Show();
    }

    public void DeSelect() => selectImage.Hide();

    /// <summary>Blinks until the card is switched off.</summary>
    public void Pick() => Run(Blink());

    private void ShowFace(bool isShown)
    {
        loading.IsActive = !isShown;
        namePlayer.Owner.IsActive = powerPlayer.Owner.IsActive = avatar.Owner.IsActive = isShown;
    }

    private IEnumerator<Wait> Blink()
    {
        // The loop has no end of its own and starts dark, so the highlight that Select left on
        // visibly goes out at once.
        for (var isLit = false; ; isLit = !isLit)
        {
            selectImage.IsActive = isLit;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
