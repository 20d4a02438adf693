namespace Stackory.Game.Scene;

/// <summary>Grades the picture of the camera that it is on. The main camera has one at high quality.</summary>
public class ColorCorrection : Component
{
    readonly Material mat = new(Assets.Shader("PFX"));

    protected override void OnActivate() => Node.Get<Camera>()?.PostEffect = mat;

    protected override void OnDeactivate()
    {
        if (Node.Get<Camera>() is { } camera && camera.PostEffect == mat) camera.PostEffect = null;
    }
}

/// <summary>The same grading, for a camera that draws into a texture.</summary>
public sealed class ColorRenderTextureCorrection : ColorCorrection;
