namespace Tavrik.Platform.Audio;

/// <summary>One packet of an Ogg stream and the granule position of the page it ends on (-1 when none).</summary>
internal readonly record struct OggPacket(ArraySegment<byte> Data, long Granule);
