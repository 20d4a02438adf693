namespace Stackory.Game.Scene;

/// <summary>The rocks that tumble past the tower on the way to Mars.</summary>
public sealed class Asteroids : Node
{
    public const int Variants = 3;
    const int Rocks = 9;

    readonly Asteroid[] asteroids = new Asteroid[Rocks];
    int counter;

    public Asteroids()
    {
        var material = new Material(Assets.Shader("rock"));
        for (var i = 0; i < Rocks; i++) asteroids[i] = Add(new Asteroid(Props.Model($"asteroid_{i % Variants}"), material));
    }

    public bool IsShowing => Active;

    public void Show() => Active = true;

    /// <summary>Hides the field once no rock is in the middle of its pass.</summary>
    public void Hide()
    {
        counter = 0;
        foreach (var rock in asteroids) rock.Hide(Hided);
    }

    /// <summary>Follows the tower down.</summary>
    public void Sink(int rows)
    {
        foreach (var rock in asteroids) rock.LocalPosition += Vec3.Down * rows;
    }

    void Hided()
    {
        if (++counter == Rocks) Active = false;
    }
}
