namespace MusterRoad.Game.Play.Characters;

/// <summary>Where the hero wears a head skin.</summary>
public sealed class HeadHolderSlot : SkinHolder;
