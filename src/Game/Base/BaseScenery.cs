using MusterRoad.Game.Services.Device;

namespace MusterRoad.Game.Base;

/// <summary>The dressing that the own base and a raided one have in common.</summary>
internal static class BaseScenery
{
    public const string FallbackCountry = "us";

    public static readonly Vector3 FacingCamera = new(0, 180, 0);

    private const float FogStart = 600;
    private const float FogEnd = 700;

    public static void LiftFog() => (World.Current.Fog.Start, World.Current.Fog.End) = (FogStart, FogEnd);

    public static Sprite? FlagOf(string countryCode) => FlagManager.Instance.getFlagSprite(countryCode, FallbackCountry);

    public static void Hoist(SceneObject? model, string countryCode) =>
        Hoist(model, new Material(Color.White) { Texture = FlagManager.Instance.getFlagTexture(countryCode, FallbackCountry) });

    /// <summary>Puts a cloth on a model's flagpole, if it has one.</summary>
    public static void Hoist(SceneObject? model, Material cloth)
    {
        if (model?.FindChild("Flag") is { Children: [var flag, ..] })
            flag.Get<Visual>().Material = cloth;
    }
}
