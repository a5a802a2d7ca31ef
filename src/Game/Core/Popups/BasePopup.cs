namespace MusterRoad.Game.Core.Popups;

/// <summary>A popup that a <see cref="PopupManager"/> queues.</summary>
public abstract class BasePopup(int id) : Component
{
    /// <summary>The kind of popup.</summary>
    public int id { get; } = id;

    public PopupManager? popupManager { get; private set; }

    public void Init(PopupManager _popupManager) => popupManager = _popupManager;

    public void ClosePopUp()
    {
        Owner.Destroy();
        popupManager?.CheckPopup(this);
    }
}
