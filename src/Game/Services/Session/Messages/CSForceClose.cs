namespace MusterRoad.Game.Services.Session.Messages;

/// <summary>The client's side of a forced close.</summary>
public sealed class CSForceClose : CSMessage
{
    public override string GetEvent() => CoreEvents.CS_FORCE_CLOSE;
}
