/*
 * Plays the food-catching game by placing items above the pet or the floor and letting them fall.
 * The nested Food class loads the scene and offers lookups and the drop; the tests then check
 * texts, stored values, pet triggers and the time scale. Score and lives are seeded by writing
 * their on-screen texts, which the game takes as its current counts. A time scale of 0 means the
 * game is paused or over.
 */
using Quorvin.Game.Minigames.Food;

namespace Quorvin.Game.Tests.Minigames;

[Collection(GameStateCollection.Name)]
public sealed class FoodGameTests
{
    private sealed class Food
    {
        /// <summary>
        /// The prepare action seeds the settings store and is handed over before the scene loads,
        /// so the screen starts from those values.
        /// </summary>
        public Food(Action<Engine.Storage.ISettingsStore>? prepare = null) => Game = new GameFixture(prepare).Load("FoodGame", 2);

        public GameFixture Game { get; }
        /// <summary>
        /// Looked up on each use, so it still finds the right component after reloadGame has
        /// replaced the scene.
        /// </summary>
        public FoodGameplayUIManager Ui => Game.Get<FoodGameplayUIManager>("GameManager");
        public string Text(string name) => Game.Get<Text>(name).Value;

        /// <summary>
        /// Takes the first item of the wanted kind and throws if the scene has none.
        /// </summary>
        public MinigameFood Item(bool bad) => Game.Scene.FindObjectsOfType<MinigameFood>().First(f => f.isBadFood == bad);

        /// <summary>Puts the item just above the named target and lets it fall into it.</summary>
        public void DropOnto(MinigameFood item, string target)
        {
            var at = Game.Find(target).Transform.Position;
            // The catching spot lies 4 units above the pet's own position; other targets are hit
            // at their position. The item starts 0.3 above that, keeps its depth, and has ten
            // steps to fall in.
            var centre = target == "Character" ? at + new Vector3(0, 4f, 0) : at;
            item.Transform.Position = new Vector3(centre.X, centre.Y + 0.3f, item.Transform.Position.Z);
            Game.Step(10);
        }
    }

    [Fact]
    public void A_good_food_caught_scores_and_pays_and_comes_back_at_its_height()
    {
        var food = new Food(s => s.SetInt("Wallet", 7));
        Assert.Equal("3", food.Text("lives_text"));
        Assert.Equal("7", food.Text("WalletTop"));
        var item = food.Item(bad: false);
        food.DropOnto(item, "Character");
        Assert.Equal("1", food.Text("score"));
        // One catch pays one coin, taking the seeded 7 to 8.
        Assert.Equal(8, food.Game.Store.GetInt("Wallet", 0));
        Assert.Equal("8", food.Text("WalletTop"));
        Assert.Contains("eating", food.Game.PetTriggers);
        // The height depends on the item's chance: at 0.5 it returns to 1906. The 80 below allows
        // for falling during the steps left after the catch.
        Assert.InRange(item.Transform.LocalPosition.Y, 1406 + 1000 * item.chanceOfAppearing - 80, 1406 + 1000 * item.chanceOfAppearing);
        Assert.InRange(item.Transform.LocalPosition.X, -130, 4);
    }

    [Fact]
    public void A_catch_at_the_largest_score_keeps_it_there()
    {
        var food = new Food();
        // One more point would wrap to -2147483648, so the score has to stop at the largest int.
        food.Game.Get<Text>("score").Value = "2147483647";
        food.DropOnto(food.Item(bad: false), "Character");
        Assert.Equal("2147483647", food.Text("score"));
    }

    [Fact]
    public void A_bad_food_caught_costs_a_life_and_a_slap_but_no_happiness()
    {
        var food = new Food(s => s.SetFloat("happiness", 60f));
        food.DropOnto(food.Item(bad: true), "Character");
        Assert.Equal("2", food.Text("lives_text"));
        Assert.Equal("0", food.Text("score"));
        Assert.Contains("slap_right", food.Game.PetTriggers);
        Assert.Equal(60f, food.Game.Store.GetFloat("happiness", 0f));
    }

    [Fact]
    public void Missing_good_food_costs_a_life_missing_bad_food_nothing_and_the_last_life_ends_the_game()
    {
        var food = new Food(s => s.SetInt("numberOfGameovers", 2));
        // Bad food on the floor is harmless, so the lives stay at 3; the good food dropped next
        // takes them to 2.
        food.DropOnto(food.Item(bad: true), "BottomCollider");
        Assert.Equal("3", food.Text("lives_text"));
        food.DropOnto(food.Item(bad: false), "BottomCollider");
        Assert.Equal("2", food.Text("lives_text"));
        Assert.Contains("bored", food.Game.PetTriggers);
        // Leaves a single life, so the next miss ends the game without playing through the others.
        food.Game.Get<Text>("lives_text").Value = "1";
        food.Game.Get<Text>("score").Value = "12";
        food.DropOnto(food.Item(bad: false), "BottomCollider");
        Assert.Equal("0", food.Text("lives_text"));
        Assert.Equal(0f, food.Game.Runtime.Time.TimeScale);
        Assert.True(food.Game.Get<Canvas>("GameOverWindow").Enabled);
        Assert.Equal("Score: 12", food.Text("game_over_score"));
        Assert.Equal(3, food.Game.Store.GetInt("numberOfGameovers", 0));

        // The game ended with time stopped, so the reload has to start it again as well as reset
        // the lives.
        food.Ui.reloadGame();
        food.Game.Step(2);
        Assert.Equal(1f, food.Game.Runtime.Time.TimeScale);
        Assert.Equal("3", food.Text("lives_text"));
    }

    [Fact]
    public void Pause_twice_plays_on_with_sound_and_the_pet_slides_under_the_food()
    {
        var food = new Food();
        food.Ui.togglePauseButton();
        Assert.Equal(0f, food.Game.Runtime.Time.TimeScale);
        Assert.True(food.Game.Get<Canvas>("PauseWindow").Enabled);
        food.Ui.togglePauseButton();
        Assert.Equal(1f, food.Game.Runtime.Time.TimeScale);
        Assert.True(food.Game.Get<AudioSource>("AudioManager").Enabled && food.Game.Get<AudioSource>("MusicManager").Enabled);

        var pet = food.Game.Find("Character").Transform;
        var before = pet.Position;
        // The drag goes 120 sideways and 200 along the other axis; the pet must follow only the
        // first and keep its height.
        food.Game.Drag(food.Game.ScreenOf("Character"), food.Game.ScreenOf("Character") + new Vector2(120, 200));
        Assert.True(pet.Position.X > before.X + 1f);
        Assert.Equal(before.Y, pet.Position.Y, 3);
    }

    [Fact]
    public void The_lives_count_of_the_screen_moves_only_through_its_own_operations()
    {
        var food = new Food();
        FoodGameplayUIManager.increaseLives();
        Assert.Equal("4", food.Text("lives_text"));
        // Gaining a life must not play the "hurt" animation; the same history is checked again
        // after a loss.
        Assert.DoesNotContain("hurt", food.Game.Get<Animator>("LIVES").TriggerHistory);
        FoodGameplayUIManager.decreaseLives();
        Assert.Equal(3, FoodGameplayUIManager.getLives());
        Assert.Contains("hurt", food.Game.Get<Animator>("LIVES").TriggerHistory);
    }

    [Fact]
    public void Falling_and_recycled_food_allocates_next_to_nothing_a_frame()
    {
        var food = new Food();
        // Enough lives that missed food keeps the game going through many recycles.
        food.Game.Get<Text>("lives_text").Value = "1000000";
        // The pet's eating sounds are made the first time they play; a scene load bakes them beforehand.
        foreach (var n in new[] { "eating1", "eating2", "eating3", "eating4", "bored", "slap_right" })
            food.Game.Runtime.Resources.Load<AudioClip>("Sounds/Character/" + n);
        // These frames run before the count starts, so one-time allocations of the first falls and
        // recycles stay out of it.
        food.Game.Step(600, 1 / 60f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 900; i++) food.Game.Runtime.Step(1 / 60f);
        // The division drops the remainder, so the limit below allows up to 57599 bytes over the
        // 900 frames.
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 900;
        // A stopped game would allocate little and prove nothing, so time must still be running.
        Assert.Equal(1f, food.Game.Runtime.Time.TimeScale);
        // At least four lives must be gone, which shows that good food really was missed during
        // the run.
        Assert.True(int.Parse(food.Text("lives_text"), System.Globalization.CultureInfo.InvariantCulture) < 1000000 - 3, food.Text("lives_text"));
        Assert.True(perFrame < 64, $"{perFrame} bytes a frame");
    }
}
