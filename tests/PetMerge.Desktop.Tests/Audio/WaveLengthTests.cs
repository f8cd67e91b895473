/*
 * Checks how WaveLength.Read works out a WAV file's duration, using files put together in memory.
 * Chunk and Format build the parts and Riff joins them, so a test can leave out, add or reorder
 * chunks.
 */
using System.Text;
using PetMerge.Desktop.Audio;

namespace PetMerge.Desktop.Tests.Audio;

public sealed class WaveLengthTests
{
    private static byte[] Chunk(string id, byte[] body)
    {
        var bytes = new List<byte>(Encoding.ASCII.GetBytes(id));
        bytes.AddRange(BitConverter.GetBytes(body.Length));
        bytes.AddRange(body);
        // RIFF chunks start at even offsets. The size field keeps the true length, so a body of 7
        // bytes says 7 but takes up 8.
        if (body.Length % 2 == 1) bytes.Add(0);
        return [.. bytes];
    }

    private static byte[] Format(int sampleRate, short channels, short bits)
    {
        var f = new List<byte>();
        f.AddRange(BitConverter.GetBytes((short)1));
        f.AddRange(BitConverter.GetBytes(channels));
        f.AddRange(BitConverter.GetBytes(sampleRate));
        // Bytes per second: 44100 * 1 * 16 / 8 = 88,200.
        f.AddRange(BitConverter.GetBytes(sampleRate * channels * bits / 8));
        f.AddRange(BitConverter.GetBytes((short)(channels * bits / 8)));
        f.AddRange(BitConverter.GetBytes(bits));
        return [.. f];
    }

    private static MemoryStream Riff(params byte[][] chunks)
    {
        byte[] body = chunks.SelectMany(c => c).ToArray();
        var file = new List<byte>(Encoding.ASCII.GetBytes("RIFF"));
        // The size also counts the four letters of WAVE.
        file.AddRange(BitConverter.GetBytes(body.Length + 4));
        file.AddRange(Encoding.ASCII.GetBytes("WAVE"));
        file.AddRange(body);
        return new MemoryStream([.. file]);
    }

    [Fact]
    public void The_length_comes_from_the_data_size_and_the_byte_rate_past_other_and_odd_sized_chunks()
    {
        using MemoryStream wav = Riff(Chunk("fmt ", Format(44100, 1, 16)), Chunk("LIST", new byte[7]), Chunk("data", new byte[44100]));
        // 44,100 bytes at 88,200 per second last half a second.
        Assert.Equal(0.5f, WaveLength.Read(wav), 1e-6f);

        using MemoryStream stereo = Riff(Chunk("fmt ", Format(48000, 2, 16)), Chunk("data", new byte[48000 * 4 * 3]));
        // Stereo takes 4 bytes per frame, so 576,000 bytes at 192,000 per second last 3 seconds.
        Assert.Equal(3f, WaveLength.Read(stereo), 1e-6f);
    }

    [Fact]
    public void Files_that_are_not_usable_wav_are_refused()
    {
        // The cases in turn: a wrong file mark, no format chunk, no data chunk, and a stream that
        // ends inside the header.
        Assert.Throws<InvalidDataException>(() => WaveLength.Read(new MemoryStream(Encoding.ASCII.GetBytes("OggS0000WAVEfmt "))));
        Assert.Throws<InvalidDataException>(() => WaveLength.Read(Riff(Chunk("data", new byte[10]))));
        Assert.Throws<InvalidDataException>(() => WaveLength.Read(Riff(Chunk("fmt ", Format(44100, 1, 16)))));
        Assert.ThrowsAny<EndOfStreamException>(() => WaveLength.Read(new MemoryStream(new byte[5])));
    }
}
