using PetMerge.Engine;
using PetMerge.Engine.Diagnostics;
using PetMerge.Game.Host;

namespace PetMerge.Desktop.Host;

/// <summary>
/// Plays the sponsor break against the game as a phone plays a full-screen advertisement: the game is paused (and
/// saves) before the break shows and resumes after it, and only a break watched to the end calls the bridge's
/// <see cref="AdsManager.watchJiliSucc"/> by name. The window calls <see cref="Frame"/> once a frame before the game's.
/// </summary>
internal sealed class SponsorBreakDriver(SponsorBreak ad, EngineHost host, Action<bool> suspendSound, ILog log)
{
    /// <summary>Runs the break's part of a frame; returns whether the game sits this frame out.</summary>
    /// <param name="beforePause">Ends a press the game will not see released (the break takes the pointer).</param>
    public bool Frame(double elapsed, Action beforePause)
    {
        if (ad.State == SponsorBreak.Phase.Requested)
        {
            beforePause();
            host.SetPaused(true);
            suspendSound(true);
            ad.Begin();
            return true;
        }
        if (ad.State == SponsorBreak.Phase.Playing) ad.Advance(elapsed);
        if (!ad.TryCollect(out bool watched)) return ad.State != SponsorBreak.Phase.Idle;
        suspendSound(false);
        host.SetPaused(false);
        log.Write(watched ? "Sponsor break watched to the end" : "Sponsor break closed early");
        if (watched) host.Scenes.Current.Send(AdsManager.ObjectName, nameof(AdsManager.watchJiliSucc));
        return false;
    }
}
