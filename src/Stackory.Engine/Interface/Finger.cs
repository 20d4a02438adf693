namespace Stackory.Engine;

/// <summary>What one finger has hold of between going down and coming up.</summary>
sealed class Finger
{
    // A hand on a mouse wobbles a little during a click.
    const float DragThreshold = 20;

    IPressable? pressed;
    IDraggable? grabbed;
    Vec2 start;
    bool isDragging, wasOnPressed;

    public bool IsOverInterface { get; set; }

    /// <summary>The nearest of a node and its ancestors that is, or has a component that is, a <typeparamref name="T"/>.</summary>
    public static Node? Answering<T>(Node? node) where T : class
    {
        while (node is not null && node.Get<T>() is null) node = node.Parent;
        return node;
    }

    public void Follow(Touch touch, Node? hit)
    {
        var under = Answering<IPressable>(hit)?.Get<IPressable>();
        if (touch.Phase == TouchPhase.Began)
        {
            (pressed, grabbed) = (under, Answering<IDraggable>(hit)?.Get<IDraggable>());
            (start, isDragging, wasOnPressed) = (touch.Position, false, true);
            grabbed?.Grab();
            pressed?.Press();
            return;
        }

        Move(touch, under);
        if (touch.Phase == TouchPhase.Ended) Lift(under);
    }

    void Move(Touch touch, IPressable? under)
    {
        if (isDragging) grabbed?.Drag(touch.Delta);
        else if (grabbed is not null && Vec2.Distance(start, touch.Position) > DragThreshold)
        {
            isDragging = true;
            Release();
            grabbed.Drag(touch.Position - start);
        }

        if (wasOnPressed && under != pressed) pressed?.SlideOff();
        wasOnPressed = under == pressed;
    }

    void Lift(IPressable? under)
    {
        var isClick = under == pressed;
        grabbed?.Drop();
        grabbed = null;
        Release();
        if (isClick) under?.Click();
    }

    void Release()
    {
        var released = pressed;
        pressed = null;
        released?.Release();
    }
}
