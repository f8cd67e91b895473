namespace PetMerge.Assets;

/// <summary>One family of generated assets (pets, interface, sounds…). Generators run in parallel, so each
/// one draws only its own pictures and writes only through the shared, thread-safe <see cref="AssetOutput"/>.</summary>
public interface IAssetGenerator
{
    string Name { get; }

    void Generate(AssetOutput output);
}
