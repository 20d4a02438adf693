namespace Stackory.Engine;

/// <summary>Shows a whole texture, such as what a camera draws.</summary>
public sealed class TextureView : Image
{
    public TextureView(Texture? texture = null) : base(texture is null ? null : Sprite.Of(texture)) { }

    public Texture? Texture { get => Sprite?.Texture; set => Sprite = value is null ? null : Sprite.Of(value); }
}
