namespace MusterRoad.Game.Services.Session.Messages;

/// <summary>Ends the game the way closing its window does, so that everything is saved first.</summary>
public sealed class SCForceClose : SCMessage
{
    public override string GetEvent() => CoreEvents.SC_FORCE_CLOSE;

    public override void OnData() => World.Current.WantsToQuit = true;
}
