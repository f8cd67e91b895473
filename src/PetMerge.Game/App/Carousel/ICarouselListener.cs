namespace PetMerge.Game.App.Carousel;

/// <summary>The page that holds a pet carousel and hears which pet came to the centre after each move.</summary>
public interface ICarouselListener
{
    /// <summary>The carousel moved from the pet at <paramref name="preIndex"/> to the one at <paramref name="centerIndex"/> (level − 1).</summary>
    void ChangePet(int centerIndex, int preIndex);
}
