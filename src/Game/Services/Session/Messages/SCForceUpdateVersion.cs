namespace MusterRoad.Game.Services.Session.Messages;

/// <summary>The server wishes for a newer version. The update notice is what tells the player.</summary>
public sealed class SCForceUpdateVersion : SCMessage
{
    public override string GetEvent() => CoreEvents.SC_FORCE_UPDATE_VERSION;
}
