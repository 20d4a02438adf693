namespace Stackory.Game.Menus;

/// <summary>A square picture of models that stand apart from the world. Its camera draws only while it is shown.</summary>
public abstract class LiveView : Image
{
    const float Reach = 20;

    protected LiveView(int resolution, float fieldOfView)
    {
        var picture = new RenderTexture(resolution, resolution);
        Camera = new() { Target = picture, FieldOfView = fieldOfView, Far = Reach, LayerMask = 1 << Layers.Blocks };
        Camera.Active = false;
        Sprite = Sprite.Of(picture);
    }

    /// <summary>The models are its children, on the previews' layer.</summary>
    protected Camera Camera { get; }

    protected override void OnCreate() => World.Root.Add(Camera);

    protected override void OnActivate() => Camera.Active = true;

    protected override void OnDeactivate() => Camera.Active = false;

    protected override void OnDestroy() => Camera.Destroy();
}
