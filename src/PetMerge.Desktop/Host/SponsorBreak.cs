namespace PetMerge.Desktop.Host;

/// <summary>
/// The desktop's rewarded advertisement: a sponsor break that counts down in real time. Watched to the end it is
/// <see cref="Watched"/>; closed before that it ends with nothing to report. One break at a time.
/// </summary>
internal sealed class SponsorBreak
{
    public enum Phase
    {
        /// <summary>No break is asked for or showing.</summary>
        Idle,

        /// <summary>Asked for by the game; the window starts it at its next frame.</summary>
        Requested,

        Playing,

        /// <summary>Over: <see cref="Watched"/> says whether to the end. The window collects it and goes back to idle.</summary>
        Ended,
    }

    public Phase State { get; private set; }

    public string SceneId { get; private set; } = "";

    public double Length { get; private set; }

    public double Remaining { get; private set; }

    public bool Watched { get; private set; }

    /// <summary>Asks for a break; a request while one is under way is ignored (the game has one request outstanding).</summary>
    public bool Request(string sceneId, double seconds)
    {
        if (State != Phase.Idle) return false;
        SceneId = sceneId;
        Length = Remaining = Math.Max(0, seconds);
        Watched = false;
        State = Phase.Requested;
        return true;
    }

    public void Begin()
    {
        if (State == Phase.Requested) State = Phase.Playing;
    }

    /// <summary>Counts real time down; reaching 0 ends the break as watched.</summary>
    public void Advance(double seconds)
    {
        if (State != Phase.Playing) return;
        Remaining = Math.Max(0, Remaining - Math.Max(0, seconds));
        if (Remaining > 0) return;
        Watched = true;
        State = Phase.Ended;
    }

    /// <summary>The player closed the break before its end.</summary>
    public void CloseEarly()
    {
        if (State != Phase.Playing) return;
        State = Phase.Ended;
    }

    /// <summary>Takes the ended break's outcome and goes back to idle; false while none has ended.</summary>
    public bool TryCollect(out bool watched)
    {
        watched = Watched;
        if (State != Phase.Ended) return false;
        State = Phase.Idle;
        return true;
    }

    /// <summary>Whole seconds left, as the countdown shows them (5, 4, ... 1).</summary>
    public int SecondsShown => (int)Math.Ceiling(Remaining);
}
