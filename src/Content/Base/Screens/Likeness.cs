/*
 * Holds one picture per look for the warrior and for the hero, and swaps the sprite of its owner's
 * picture to match CharacterLook.Index. The sprite that is already there tells which of the two is
 * meant.
 */
using MusterRoad.Content.Characters;
using MusterRoad.Content.Characters.Figures;
using MusterRoad.Content.Kit;
using MusterRoad.Game.Play.Characters;

namespace MusterRoad.Content.Base.Screens;

/// <summary>Keeps a picture of a warrior or of the hero in the look that the figures have at present.</summary>
internal sealed class Likeness : Component
{
    /// <summary>
    /// The sprites stand in the order of the enum's values, and CharacterLook.Index must count in
    /// the same order.
    /// </summary>
    private static readonly Sprite[] Warriors = InEachLook("Warrior", Figure.Troop);
    private static readonly Sprite[] Heroes = InEachLook("Hero", Figure.Hero);

    /// <summary>
    /// The first look serves as a mark for the kind; the next late frame replaces it with the
    /// current look.
    /// </summary>
    public static Sprite Warrior => Warriors[0];

    public static Sprite Hero => Heroes[0];

    protected override void OnLateFrame()
    {
        var picture = Owner.Get<Picture>();
        // A sprite found in neither array, such as a coin or an empty picture, gives -1 twice and
        // is left alone.
        if (Array.IndexOf(Warriors, picture.Sprite) >= 0)
            picture.Sprite = Warriors[CharacterLook.Index];
        else if (Array.IndexOf(Heroes, picture.Sprite) >= 0)
            picture.Sprite = Heroes[CharacterLook.Index];
    }

    private static Sprite[] InEachLook(string name, Func<Look, Material, SceneObject> figure) =>
        [.. Enum.GetValues<Look>().Select(look => Sprite.OfModel($"{name} {look}", new(() => figure(look, new(Palette.Blue)))))];
}
