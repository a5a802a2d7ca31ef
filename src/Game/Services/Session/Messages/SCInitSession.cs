namespace MusterRoad.Game.Services.Session.Messages;

/// <summary>The session is open; the code names this device in later connections.</summary>
public sealed class SCInitSession : SCMessage
{
    public int code { get; init; }

    public override string GetEvent() => CoreEvents.SC_INIT_SESSION;

    public override void OnData()
    {
        AccountManager.Instance.Code = code;
        NetManager.Instance.StartSession();
    }
}
