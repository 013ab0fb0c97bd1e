/*
 * Turns engine callbacks into strings in the order they arrive, so a test can compare a whole
 * sequence at once, with a prefix that tells 2D triggers, 2D collisions, 3D triggers and presses
 * apart.
 */
using Quorvin.Engine.Core;
using Quorvin.Engine.Physics2D;
using Quorvin.Engine.Physics3D;

namespace Quorvin.Engine.Tests.Physics;

/// <summary>Writes every contact and pointer callback its object gets, naming the other object.</summary>
internal sealed class ContactLog : Behaviour
{
    public List<string> Entries { get; } = new();

    protected internal override void OnTriggerEnter2D(Collider2D other) => Entries.Add("enter:" + other.Name);
    protected internal override void OnTriggerExit2D(Collider2D other) => Entries.Add("exit:" + other.Name);
    protected internal override void OnCollisionEnter2D(Collision2D collision) => Entries.Add("collide:" + collision.GameObject.Name);
    /// <summary>
    /// A 3D exit or a 3D collision leaves no entry here.
    /// </summary>
    protected internal override void OnTriggerEnter(Collider other) => Entries.Add("enter3d:" + other.Name);
    protected internal override void OnMouseDown() => Entries.Add("down");
}
