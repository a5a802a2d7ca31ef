namespace MusterRoad.Game.Services.Session.Messages;

/// <summary>A message from the session server.</summary>
public abstract class SCMessage
{
    public const int SUCCESS = 0;
    public const int ERROR = 1;
    public const string MESSAGE_SUCCESS = "Success";
    public const string MESSAGE_ERROR = "Error";

    public int status { get; init; }

    public string message { get; init; } = "";

    public long timeServer { get; init; }

    public string localTimeString { get; init; } = "";

    public abstract string GetEvent();

    /// <summary>Acts on the message's arrival. Acknowledgements ask for nothing.</summary>
    public virtual void OnData()
    {
    }
}
