/*
 * Shows the update dialog and leads the player to the new version. showUpdate keeps the status,
 * link and store id, and onClickUpdate later chooses its way from them.
 */
using MusterRoad.Game.Services.Device;

namespace MusterRoad.Game.Services.Notices;

/// <summary>The dialog that offers, or demands, a new version. Its parent is the veil behind it.</summary>
public sealed class UpdateGameController : Component
{
    private const int ShortestLink = 5;

    private int statusUpdate;
    private string gameidUpdate = "";
    private string linkUpdate = "";

    public required Label txtTitle { get; init; }

    public required Label txtDes { get; init; }

    public required SceneObject btClose { get; init; }

    public void showUpdate(int verup, int status, string gameid, string link, string title, string des)
    {
        if (verup < UpdateNotice.FirstVersion)
        {
            return;
        }

        (statusUpdate, gameidUpdate, linkUpdate) = (status, gameid, link);
        Owner.Show();
        Owner.Parent?.Show();
        btClose.IsActive = status != UpdateNotice.Forced;
        txtTitle.Text = title;
        txtDes.Text = des;
    }

    public void onClickUpdate()
    {
        // Only an optional update closes the dialog on the way out. A forced one stays up, so it
        // is still there when the player comes back.
        if (statusUpdate == UpdateNotice.Optional)
        {
            onclickClose();
        }

        // A link of five characters or more wins; a shorter one gives way to the store page of
        // gameidUpdate.
        if (linkUpdate.Length >= ShortestLink)
        {
            GameHelper.Instance.gotoLink(linkUpdate);
        }
        else
        {
            GameHelper.Instance.gotoStore(gameidUpdate);
        }
    }

    public void onclickClose()
    {
        Owner.Hide();
        Owner.Parent?.Hide();
    }
}
