namespace Stackory.Game.Hud;

/// <summary>A looping flipbook. A long frame skips pictures rather than slowing it down.</summary>
public sealed class AnimatedImage(Sprite[] sprites, int frameRate = 60) : Image(sprites[0])
{
    float time;

    protected override void Update()
    {
        Sprite = sprites[(int)(time * frameRate) % sprites.Length];
        time = (time + Clock.Delta) % ((float)sprites.Length / frameRate);
    }
}
