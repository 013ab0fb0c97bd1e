/*
 * Checks what is seen and heard while the pet is behind the bathroom curtain. The visit is started
 * by a click on the toilet button with a low cleanToilet, then watched frame by frame or looked at
 * midway. The tests cover the curtain's movement and return to rest, the order of the sounds, and
 * the feet cut from the pet's skin.
 */
using Quorvin.Game.Pet;

namespace Quorvin.Game.Tests.Pet;

[Collection(GameStateCollection.Name)]
public class ToiletVisitTests
{
    private const string C = "Sounds/Character/";

    [Fact]
    public void Behind_the_curtain_the_cloth_moves_the_feet_show_and_the_comic_sounds_come_in_turn_then_all_is_still()
    {
        var g = new GameFixture(s => s.SetFloat("cleanToilet", 5f)).Load("Bathroom");
        var slot = g.Find("Object04").Transform;
        var curtain = slot.GetChild(0);
        // Taken before the click, as the pose the curtain must return to exactly.
        var rest = (curtain.LocalPosition, curtain.LocalRotation, curtain.LocalScale);
        var sfx = g.Get<AudioSource>("AudioManager");
        var heard = new List<string>();
        float widest = 1, steepest = 0;
        var feetSeen = false;
        g.Click("ToiletButton");
        // 560 frames are 11.2 s, a little longer than the visit, so the loop also sees its end.
        for (var frame = 0; frame < 560; frame++)
        {
            g.Step();
            foreach (var shot in sfx.OneShots)
                if (shot.Clip.ResourcePath is { } path && !heard.Contains(path)) heard.Add(path);
            widest = MathF.Max(widest, curtain.LocalScale.X / rest.Item3.X);
            // A turn about Z by an angle has sin(angle / 2) as the quaternion's Z, hence twice the
            // arcsine: 0.0087 is about 1 degree.
            steepest = MathF.Max(steepest, MathF.Abs(2 * MathF.Asin(curtain.LocalRotation.Z) * 180 / MathF.PI));
            if (g.Scene.Find("ToiletFootLeft")?.GetComponent<Image>() is { Enabled: true }) feetSeen = true;
        }
        Assert.True(widest > 1.03f, $"the curtain bulged to only {widest:F3} of its width");
        Assert.True(steepest > 1f, $"the curtain swayed by only {steepest:F2} degrees");
        Assert.True(feetSeen, "the pet's feet never showed under the curtain");
        string[] comic = [C + "toilet_strain", C + "toilet_plop", C + "fart2", C + "toilet_flush", C + "relieved"];
        Assert.Equal(comic, heard.Where(comic.Contains));
        // Back on the mat: the curtain hangs as it did, and nothing of the visit shows if the slot is shown again.
        Assert.Equal(rest, (curtain.LocalPosition, curtain.LocalRotation, curtain.LocalScale));
        Assert.False(g.Get<Image>("ToiletFootLeft").Enabled);
        Assert.DoesNotContain("relieved", g.PetTriggers);
        // Relief is shown as an idle gesture and not as an animator trigger, so the two checks
        // belong together.
        Assert.Equal(IdleGesture.Relieved, g.Get<IdleGestures>("Character").current);
    }

    [Fact]
    public void The_feet_under_the_curtain_are_cut_from_the_skin_the_pet_wears()
    {
        var g = new GameFixture(s => s.SetFloat("cleanToilet", 5f)).Load("Bathroom");
        g.Click("ToiletButton");
        // After 1.2 s the pet is behind the curtain and the feet exist.
        g.Step(60);
        var skin = g.Find("Character").Transform.Find("body")!.GameObject.GetComponent<MeshRenderer>()!.Material.MainTexture;
        foreach (var foot in new[] { "ToiletFootLeft", "ToiletFootRight" })
        {
            var sprite = g.Get<Image>(foot).Sprite!;
            // The same texture instance, not a lookalike, so the feet match whatever skin is worn;
            // the next check places the cut within the body's cell.
            Assert.Same(skin, sprite.Texture);
            Assert.InRange(sprite.Rect.X, Quorvin.Assets.Pet.SkinCells.Cell("body").Left, Quorvin.Assets.Pet.SkinCells.Cell("body").Right);
        }
        Assert.NotEqual(g.ScreenOf("ToiletFootLeft").X, g.ScreenOf("ToiletFootRight").X);
    }
}
