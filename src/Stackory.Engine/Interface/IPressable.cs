namespace Stackory.Engine;

/// <summary>A node or component that answers the touches that land on its node, or on a child that does not answer them.</summary>
public interface IPressable
{
    void Press() { }

    /// <summary>Follows every press: when the finger comes up anywhere, or begins to drag.</summary>
    void Release() { }

    void SlideOff() { }

    /// <summary>The finger came up where it went down, without having dragged.</summary>
    void Click() { }
}

/// <summary>A node or component that follows a finger which moves after landing on its node or on any of its children.</summary>
public interface IDraggable
{
    /// <summary>A finger went down, and may or may not go on to drag.</summary>
    void Grab() { }

    /// <summary>Comes every frame of a drag, with the finger's move on the screen.</summary>
    void Drag(Vec2 delta);

    void Drop() { }

    void TurnWheel(float notches) { }
}
