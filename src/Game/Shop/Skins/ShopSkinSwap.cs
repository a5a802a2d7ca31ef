using MusterRoad.Game.Core.Flow;

namespace MusterRoad.Game.Shop.Skins;

/// <summary>Shows the skin shop that suits the hero's look: back-packs for the alternative one, hats for the other.</summary>
public sealed class ShopSkinSwap : Component
{
    public required SceneObject backPackSkin { get; init; }

    public required SceneObject headSkin { get; init; }

    protected override void OnEnable() =>
        (backPackSkin.IsActive, headSkin.IsActive) = (GameMaster.isTibbetCharacter, !GameMaster.isTibbetCharacter);
}
