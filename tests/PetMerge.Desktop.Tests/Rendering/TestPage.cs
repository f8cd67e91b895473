namespace PetMerge.Desktop.Tests.Rendering;

/// <summary>A texture page stand-in for the batching tests: only its identity counts.</summary>
internal sealed class TestPage(string name)
{
    public override string ToString() => name;
}
