namespace MusterRoad.Content.Characters.Figures;

/// <summary>Takes a part of a figure out of sight while something is worn in the slot that it would clash with.</summary>
internal sealed class YieldsTo(SceneObject slot) : Component
{
    protected override void OnLateFrame() => Owner.Get<Visual>().Enabled = slot.Children.Count == 0;
}
