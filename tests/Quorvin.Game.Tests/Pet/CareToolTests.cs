using Quorvin.Game.Pet;

namespace Quorvin.Game.Tests.Pet;

public class CareToolTests
{
    [Fact]
    public void Food_dropped_on_the_pet_is_eaten_once_and_a_new_one_comes_home()
    {
        var g = new GameFixture(s => s.SetFloat("foodFull", 90f)).Load("Kitchen");
        var food = g.Get<FoodTouchFollower>("Food");
        var home = food.Transform.Position;
        var first = g.Get<Image>("Food").OverrideSprite;
        // Over the pet and back over it again within one drag: one meal.
        g.Drag(g.ScreenOf("Food"), g.ScreenOf("Character"), hold: 10);
        Assert.Equal(100f, g.Store.GetFloat("foodFull", 0));
        Assert.Equal(1, g.PetTriggers.Count(t => t == "eating"));
        Assert.Equal(home, food.Transform.Position);
        Assert.False(food.didEat);
        Assert.True(g.Get<Image>("Food").Enabled);
        Assert.NotNull(first);
    }

    [Fact]
    public void A_full_pet_refuses_the_food_and_the_food_stays()
    {
        var g = new GameFixture().Load("Kitchen");
        g.Drag(g.ScreenOf("Food"), g.ScreenOf("Character"));
        Assert.Contains("needs_a_bathroom", g.PetTriggers);
        Assert.DoesNotContain("eating", g.PetTriggers);
        Assert.False(g.Get<FoodTouchFollower>("Food").didEat);
    }

    [Fact]
    public void The_sponge_lathers_and_the_shower_rinses_for_cleanliness_up_to_the_bound()
    {
        var g = new GameFixture(s => s.SetFloat("cleanShower", 62f)).Load("Bathroom");
        Image Spot(int i) => g.Get<Image>("Foam" + i);
        var pet = g.ScreenOf("Character");
        // Scrub across the pet's body and head.
        g.Drag(g.ScreenOf("Sponge"), pet + new Vector2(0, -40), steps: 8, hold: 2);
        g.Drag(g.ScreenOf("Sponge"), pet + new Vector2(0, 60), steps: 8, hold: 2);
        var lathered = Enumerable.Range(1, 6).Count(i => Spot(i).Enabled);
        Assert.True(lathered >= 2, $"only {lathered} spots lathered");
        Assert.Equal(62f, g.Store.GetFloat("cleanShower", 0));

        foreach (var offset in new[] { new Vector2(-60, -60), new Vector2(60, -60), new Vector2(0, 0), new Vector2(-80, 80), new Vector2(80, 80), new Vector2(0, 120) })
            g.Drag(g.ScreenOf("Shower"), pet + offset, steps: 8, hold: 2);
        Assert.Equal(0, Enumerable.Range(1, 6).Count(i => Spot(i).Enabled));
        Assert.Equal(Math.Min(70f, 62f + 5 * lathered), g.Store.GetFloat("cleanShower", 0));
        Assert.Equal(Vector3.Zero, g.Find("SteamSpray").Transform.LocalScale);
        Assert.Contains("shaking", g.PetTriggers);
    }

    [Fact]
    public void A_ball_let_go_without_a_throw_still_cheers_the_pet()
    {
        var g = new GameFixture(s => s.SetFloat("happiness", 50f)).Load("Main");
        var at = g.ScreenOf("Ball");
        g.Drag(at, at, steps: 3);
        Assert.Equal(50.5f, g.Store.GetFloat("happiness", 0), 3);
    }
}
