namespace PetMerge.Assets.Audio.Instruments;

/// <summary>A synth voice that adds one note into a buffer. Every voice ramps in and out, so notes never click.</summary>
public interface IInstrument
{
    /// <param name="buffer">mono samples at the shared sample rate.</param>
    /// <param name="start">seconds from the buffer's start.</param>
    /// <param name="held">seconds the key is held; the voice may ring on after it.</param>
    /// <param name="frequency">Hz.</param>
    /// <param name="velocity">0 to 1.</param>
    void Play(float[] buffer, double start, double held, double frequency, double velocity);
}
