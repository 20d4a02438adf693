namespace Stackory.Engine;

/// <summary>Shows a whole texture, such as what a camera draws.</summary>
public sealed class TextureView(Texture? texture) : Image(texture is null ? null : Sprite.Of(texture));
