namespace PetMerge.Engine.Ui;

/// <summary>
/// The way a filled image grows. The origin (<see cref="Image.FillOrigin"/>) is, for horizontal fills, 0 left and 1
/// right; for vertical fills 0 bottom and 1 top; for radial fills 0 bottom, 1 right, 2 top and 3 left.
/// </summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial360,
}
