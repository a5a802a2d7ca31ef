namespace MusterRoad.Game.Services.Session.Messages;

/// <summary>The client's side of a forced update.</summary>
public sealed class CSForceUpdateVersion : CSMessage
{
    public override string GetEvent() => CoreEvents.CS_FORCE_UPDATE_VERSION;
}
