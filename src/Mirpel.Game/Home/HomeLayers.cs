namespace Mirpel.Game;

/// <summary>The layers of the cats' home, and the rays that are cast against them.</summary>
public static class HomeLayers
{
    public const int Floor = 8;

    /// <summary>Furniture that takes taps and that a dropped cat lands on.</summary>
    public const int InDoorObstacle = 9;

    /// <summary>Things that answer a tap themselves, and keep it from the floor behind them.</summary>
    public const int Puppet = 10;

    public const int CatMain = 11;
    public const int Props = 12;

    /// <summary>What a carried prop slides along.</summary>
    public const int InDoorBox = 13;

    /// <summary>Bubbles, pointers and particles: they stand in the room but are drawn over it.</summary>
    public const int UI = 14;

    /// <summary>Walls for the ball, which neither the cameras nor the pointer see.</summary>
    public const int Unseen = 15;

    const float RayLength = 100;

    /// <summary>What the pointer is over, on some layers.</summary>
    public static RayHit? UnderPointer(params ReadOnlySpan<int> layers) => Cast(Camera.Main.RayThrough(Input.Position), layers);

    /// <summary>The floor or furniture straight below a point.</summary>
    public static RayHit? GroundBelow(Vector3 point) => Cast(new(point, -Vector3.UnitY), [Floor, InDoorObstacle]);

    static RayHit? Cast(Ray ray, ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers) mask |= Layers.Mask(layer);
        return Physics.Raycast(ray, RayLength, mask);
    }
}
