namespace MusterRoad.Game.Core.Popups;

/// <summary>Shows popups one at a time, in the order in which they were asked for.</summary>
public sealed class PopupManager : Component
{
    private readonly List<BasePopup> stackPopup = [];

    public required SceneObject parent { get; init; }

    /// <summary>The templates; each builds an object that carries a <see cref="BasePopup"/>.</summary>
    public required IReadOnlyList<Template> listPopup { get; init; }

    public BasePopup? current => stackPopup.FirstOrDefault();

    /// <summary>Queues a new popup of the same kind as <paramref name="basePopup"/>.</summary>
    public void ShowPopUp(BasePopup basePopup)
    {
        foreach (var popup in listPopup.Select(template => template().Get<BasePopup>()).Where(popup => popup.id == basePopup.id))
        {
            popup.Init(this);
            parent.Add(popup.Owner.Hidden());
            stackPopup.Add(popup);
        }
        current?.Owner.Show();
    }

    /// <summary>A popup has closed: on to the next.</summary>
    public void CheckPopup(BasePopup basePopup)
    {
        stackPopup.Remove(basePopup);
        current?.Owner.Show();
    }
}
