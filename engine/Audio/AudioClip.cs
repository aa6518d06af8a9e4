using System.Buffers.Binary;

namespace Qel.Engine;

/// <summary>A sound, still in its Ogg Vorbis form. Only a host that can play it decodes it.</summary>
public sealed class AudioClip
{
    // Offsets into the first page, which holds the Vorbis identification header, and into any page's own header.
    private const int SignatureOffset = 29;
    private const int ChannelsOffset = 39;
    private const int SampleRateOffset = 40;
    private const int PageSamplesOffset = 6;

    public AudioClip(string name, byte[] ogg)
    {
        var lastPage = ogg.AsSpan().LastIndexOf("OggS\0"u8);
        if (lastPage <= SampleRateOffset || lastPage + PageSamplesOffset + sizeof(long) > ogg.Length
            || !ogg.AsSpan(SignatureOffset).StartsWith("vorbis"u8))
            throw new InvalidDataException($"The sound '{name}' is not Ogg Vorbis");

        Name = name;
        Ogg = ogg;
        Channels = ogg[ChannelsOffset];
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(ogg.AsSpan(SampleRateOffset));
        Length = BinaryPrimitives.ReadInt64LittleEndian(ogg.AsSpan(lastPage + PageSamplesOffset)) / (float)SampleRate;
    }

    public string Name { get; }

    public byte[] Ogg { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }
}
