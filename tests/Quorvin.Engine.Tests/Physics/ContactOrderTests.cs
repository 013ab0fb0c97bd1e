using System.Numerics;
using Quorvin.Engine.Core;
using Quorvin.Engine.Physics2D;
using Quorvin.Engine.Physics3D;

namespace Quorvin.Engine.Tests.Physics;

/// <summary>Contacts that begin in the same step reach behaviours in creation order, in both worlds.</summary>
public class ContactOrderTests
{
    private const int Movers = 8;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Overlaps_that_begin_together_are_sent_in_creation_order(bool threeD)
    {
        var movers = new List<GameObject>();
        GameObject gate = null!;
        var rt = TestRuntime.WithScene(s =>
        {
            for (var i = 0; i < Movers; i++)
            {
                // The gate is made among the movers, so both sides of its pairs are ordered.
                if (i == 3) gate = Gate(s, threeD);
                movers.Add(Mover(s, "M" + i, new Vector3(-8 + 2 * i, 5, 0), threeD));
            }
        });
        rt.Frames(2);

        foreach (var m in movers) m.Transform.Position = m.Transform.Position with { Y = 0 };
        rt.Frames(2);

        var prefix = threeD ? "enter3d:" : "enter:";
        Assert.Equal(movers.Select(m => prefix + m.Name), gate.GetComponent<ContactLog>()!.Entries);
        Assert.All(movers, m => Assert.Equal(new[] { prefix + "Gate" }, m.GetComponent<ContactLog>()!.Entries));
    }

    private static GameObject Gate(Scene s, bool threeD)
    {
        var gate = s.CreateObject("Gate");
        if (threeD)
        {
            var box = gate.AddComponent<BoxCollider>();
            box.Size = new Vector3(20, 1, 1);
            box.IsTrigger = true;
        }
        else
        {
            var box = gate.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(20, 1);
            box.IsTrigger = true;
        }
        gate.AddComponent<ContactLog>();
        return gate;
    }

    /// <summary>A small box moved by code: in 3D a kinematic body, in 2D a plain collider.</summary>
    private static GameObject Mover(Scene s, string name, Vector3 at, bool threeD)
    {
        var o = s.CreateObject(name);
        o.Transform.LocalPosition = at;
        if (threeD)
        {
            o.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.5f, 0.5f);
            o.AddComponent<Rigidbody>().IsKinematic = true;
        }
        else o.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 0.5f);
        o.AddComponent<ContactLog>();
        return o;
    }
}
