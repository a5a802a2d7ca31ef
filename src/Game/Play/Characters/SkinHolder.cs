namespace MusterRoad.Game.Play.Characters;

/// <summary>A point on the hero at which one skin is worn.</summary>
public abstract class SkinHolder : Component
{
    public SceneObject? currentItem { get; private set; }

    /// <summary>Replaces the skin; an empty name leaves the point bare.</summary>
    public void EquipItem(string itemName)
    {
        DeSelect();
        if (itemName.Length > 0 && World.Resources.Template("Skins/" + itemName) is { } skin)
            currentItem = World.Spawn(skin(), Owner);
    }

    public void DeSelect()
    {
        Owner.DestroyChildren();
        currentItem = null;
    }
}
