using System.Runtime.Serialization.Formatters.Binary;
using PetMerge.Game.Save;

namespace PetMerge.Game.Tests.TestSupport.FormatterPeer;

/// <summary>
/// .NET's own binary formatter over the peer classes: the independent reference the saved-game format is checked
/// against. Test and benchmark code only; the game never runs the formatter.
/// </summary>
public static class FormatterPeer
{
#pragma warning disable SYSLIB0011 // The formatter is obsolete for untrusted input; here it only serves as the reference.
    private static BinaryFormatter Formatter() => new() { Binder = new PeerBinder() };

    public static byte[] Serialize(SaveData game)
    {
        var stream = new MemoryStream();
        Formatter().Serialize(stream, PeerMapper.ToPeer(game));
        return stream.ToArray();
    }

    public static void Serialize(object peer, Stream output) => Formatter().Serialize(output, peer);

    public static object DeserializePeer(Stream input) => Formatter().Deserialize(input);

    public static SaveData Deserialize(byte[] bytes) => PeerMapper.ToGame(DeserializePeer(new MemoryStream(bytes)));
#pragma warning restore SYSLIB0011
}
