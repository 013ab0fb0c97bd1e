using Quorvin.Game.Pet;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Scenes;

/// <summary>One room's own things: what it bakes, its props behind and in front of the pet, and its side controls.</summary>
public interface IRoomProps
{
    /// <summary>The pictures and sounds only this room uses.</summary>
    IEnumerable<string> Assets { get; }

    /// <summary>Props on the room canvas, drawn before the furniture and the pet.</summary>
    void BuildBehind(SceneKit kit, Transform canvas);

    /// <summary>
    /// The room's small moving things ("RoomLife"), drawn over the still room and its furniture and behind the pet;
    /// each is a small sprite moved, scaled or tinted, never a picture made on a frame.
    /// </summary>
    void BuildLife(SceneKit kit, Transform life);

    /// <summary>Effects and tools on the front canvas, over the pet.</summary>
    void BuildFront(SceneKit kit, Transform canvas);

    /// <summary>The room's action buttons on the interface canvas.</summary>
    void BuildControls(SceneKit kit, Transform canvas, Character pet);
}
