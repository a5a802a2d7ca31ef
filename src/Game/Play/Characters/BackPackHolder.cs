namespace MusterRoad.Game.Play.Characters;

/// <summary>Where the hero wears a back-pack skin.</summary>
public sealed class BackPackHolder : SkinHolder;
