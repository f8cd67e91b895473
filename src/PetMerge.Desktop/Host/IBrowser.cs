namespace PetMerge.Desktop.Host;

/// <summary>Opens web addresses (the system browser; a recording one in tests).</summary>
internal interface IBrowser
{
    /// <summary>Whether the address was handed to a browser.</summary>
    bool Open(string address);
}
