namespace PetMerge.Desktop.Host;

/// <summary>The short messages on screen: each shows for two seconds; a new one replaces the one showing.</summary>
internal sealed class Toasts
{
    public const double ShowSeconds = 2;

    public string? Text { get; private set; }

    public double Remaining { get; private set; }

    public void Show(string text)
    {
        Text = text;
        Remaining = ShowSeconds;
    }

    public void Advance(double seconds)
    {
        if (Text is null) return;
        Remaining -= Math.Max(0, seconds);
        if (Remaining <= 0) Text = null;
    }

    /// <summary>1 while showing, fading out over the last quarter second.</summary>
    public float Opacity => Text is null ? 0f : (float)Math.Clamp(Remaining / 0.25, 0, 1);
}
