namespace PetMerge.Engine.Ui;

/// <summary>How an image fills its rectangle.</summary>
public enum ImageType
{
    /// <summary>The picture stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine-sliced by the sprite's border: the corners keep their size, the edges and the centre stretch.</summary>
    Sliced,

    /// <summary>Only the part given by <see cref="Image.FillAmount"/> is drawn.</summary>
    Filled,
}
