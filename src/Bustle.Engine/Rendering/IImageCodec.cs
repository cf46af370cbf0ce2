namespace Bustle.Engine.Rendering;

/// <summary>The host's reader and writer of picture files.</summary>
public interface IImageCodec
{
    byte[] EncodePng(Texture texture);

    /// <exception cref="InvalidDataException">The bytes are not a picture.</exception>
    Texture Decode(byte[] file);
}
