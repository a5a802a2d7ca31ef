/*
 * Fills a card from an OtherGameModel and follows that game's link on a click. Fill keeps the link
 * for the later click, while the icon arrives through a callback once ImageLoader has a sprite to
 * give.
 */
using MusterRoad.Game.Services.Device;

namespace MusterRoad.Game.Services.Notices;

/// <summary>One game's card in <see cref="ListOtherControl"/>.</summary>
public sealed class ItemOtherGameControl : Component, IClickHandler
{
    private const int IconSide = 100;

    private string link = "";

    public required Picture Icon { get; init; }

    public required Label Caption { get; init; }

    public void Fill(OtherGameModel game)
    {
        link = game.link;
        Caption.Text = game.name;
        ImageLoader.loadImage(game.avatar, IconSide, IconSide, sprite => Icon.Sprite = sprite);
    }

    public void onclick() => GameHelper.Instance.gotoLink(link);

    void IClickHandler.OnClick() => onclick();
}
