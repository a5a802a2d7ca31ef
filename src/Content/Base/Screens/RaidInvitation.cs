/*
 * Builds a dialog with a rival's castle and two buttons, and exposes the dialog and both buttons
 * as widgets. It adds itself nowhere: the owner has to put Root into a tree and wire the buttons.
 */
using MusterRoad.Content.Base.Models;
using MusterRoad.Content.Kit;

namespace MusterRoad.Content.Base.Screens;

/// <summary>Invites a player who has just won a sword to spend it.</summary>
internal sealed class RaidInvitation
{
    public RaidInvitation()
    {
        Root = Ui.Dialog("Raid Invitation", "_raidtime", 1180, out var sheet, Palette.Red);
        // Accept and Decline exist already, because property initializers run before the
        // constructor's body. Rays, castle and swords are listed from back to front.
        sheet.Holding(
            Ui.Rays(640).At(0, 230),
            Ui.Icon(Sprite.OfModel("Rival's Castle", new(() =>
                BaseModels.Model(1, BaseModels.MainTower, 7), Yaw: 160)), 460).At(0, 240),
            Ui.Icon(Icons.CrossedSwords, 210).At(170, 100).With(new Swaying(1.2f) { Swell = 0.06f }),
            Ui.Paragraph("_invitation", 46, 760, 180).At(0, -100),
            Accept.At(0, -290),
            Decline.At(0, -455));
    }

    public Widget Root { get; }

    public Widget Accept { get; } = Ui.Button("Accept Raid", Palette.Green, Icons.CrossedSwords, "_raid", 560, 170);

    public Widget Decline { get; } = Ui.Button("Decline Raid", Palette.Grey, 440, 120)
        .Holding(Ui.Caption("_nothanks", 44, 380).At(0, 8));
}
