using System.Runtime.Serialization;
using PetMerge.Game.Save;

namespace PetMerge.Game.Tests.TestSupport.FormatterPeer;

/// <summary>
/// Lets the formatter find the peer classes for the game library's type names (the real game assembly has the same
/// name, but its records live in a namespace), including inside the names of generic lists.
/// </summary>
public sealed class PeerBinder : SerializationBinder
{
    private const string ListPrefix = "System.Collections.Generic.List`1[[";
    private static readonly string GameLibrary = PeerTypes.Assembly.FullName!;

    public override Type? BindToType(string assemblyName, string typeName)
    {
        if (assemblyName == GameLibrary) return PeerTypes.Assembly.GetType(typeName, throwOnError: true);
        if (typeName.StartsWith(ListPrefix, StringComparison.Ordinal) && typeName.Contains(GameLibrary, StringComparison.Ordinal))
        {
            string element = typeName[ListPrefix.Length..typeName.IndexOf(',')];
            return typeof(List<>).MakeGenericType(PeerTypes.Assembly.GetType(element, throwOnError: true)!);
        }
        return null;
    }
}
