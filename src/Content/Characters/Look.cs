namespace MusterRoad.Content.Characters;

/// <summary>The two sets of figures, in the order in which the rules list a character's models.</summary>
public enum Look
{
    /// <summary>The alternative look: clockwork knights, whose hero wears back-packs.</summary>
    Knight,

    /// <summary>The standard look: toy soldiers, whose hero wears hats.</summary>
    Soldier,
}
