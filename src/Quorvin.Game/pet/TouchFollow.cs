namespace Quorvin.Game.Pet;

/// <summary>What the draggable care tools share: following the pointer, and going back to where they started.</summary>
public static class TouchFollow
{
    /// <summary>Moves the object under the pointer (at the camera's near plane) in x and y, or in x only; z stays.</summary>
    public static void Follow(Behaviour tool, bool sidewaysOnly = false)
    {
        var camera = tool.Runtime.MainCamera;
        if (camera == null) return;
        var pointer = tool.Input.MousePosition;
        var world = camera.ScreenToWorldPoint(pointer with { Z = camera.NearClipPlane });
        var t = tool.Transform;
        var at = t.Position;
        t.Position = sidewaysOnly ? at with { X = world.X } : new Vector3(world.X, world.Y, at.Z);
    }

    /// <summary>Back to full size at the home position.</summary>
    public static void ReturnHome(Behaviour tool, Vector3 home)
    {
        tool.Transform.LocalScale = Vector3.One;
        tool.Transform.Position = home;
    }

    /// <summary>Whether the player is holding the tool now: it was pressed and the pointer is still down.</summary>
    public static bool IsHeld(Behaviour tool) => tool.Runtime.Pointer.PressedObject == tool.GameObject;

    public static Character? Pet(Behaviour tool) => tool.Find("Character")?.GetComponent<Character>();

    public static AudioSource? Sfx(Behaviour tool) => tool.Find("AudioManager")?.GetComponent<AudioSource>();
}
