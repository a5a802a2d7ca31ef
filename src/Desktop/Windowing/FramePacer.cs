namespace MusterRoad.Desktop.Windowing;

/// <summary>Says how many fixed steps the time since the last frame is worth.</summary>
public sealed class FramePacer
{
    private const int MostStepsAtOnce = 5;

    /// <summary>A frame this close to a whole step counts as one, so that a 60 Hz display never gets none or two.</summary>
    private const double Slack = 0.03;

    private double owed;

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds((1 - owed) * Time.Step);

    public int StepsFor(TimeSpan elapsed)
    {
        var worth = elapsed.TotalSeconds * Time.FramesPerSecond;
        owed += Math.Abs(worth - 1) < Slack ? 1 : worth;
        var steps = (int)owed;
        owed -= steps;
        return Math.Min(steps, MostStepsAtOnce);
    }
}
