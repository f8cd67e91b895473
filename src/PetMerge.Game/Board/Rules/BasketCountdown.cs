namespace PetMerge.Game.Board.Rules;

/// <summary>
/// The basket's count of drop steps: it shows 10, 9, ... 0, and the step after 0 drops a cage and shows 10 again,
/// so a cage falls every eleven steps. A step is a second of the drop timer or a tap on the basket.
/// </summary>
public sealed class BasketCountdown
{
    public const int StepsShown = 10;

    /// <summary>Steps gathered, 0 to 10.</summary>
    public int Counter { get; set; }

    /// <summary>Counts one step; true when this step drops a cage.</summary>
    public bool Step()
    {
        Counter++;
        if (Counter <= StepsShown) return false;
        Counter = 0;
        return true;
    }

    /// <summary>A drop that found no seat is not spent: the basket stays at its last step and drops on the next.</summary>
    public void Hold() => Counter = StepsShown;

    /// <summary>The basket's fill, 0 to 1.</summary>
    public float Fill => Counter / (float)StepsShown;

    /// <summary>The countdown text: steps left before the one that drops.</summary>
    public string CountdownText => (StepsShown - Counter).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The tutorial's first stage starts one tap short, so its first taps drop a cage quickly.</summary>
    public void PrimeForGuide() => Counter = StepsShown - 1;
}
