/*
 * Loads scenes with a chosen need or mood saved beforehand and checks that minigames play no pet
 * sound and that input aimed at their targets leaves happiness alone. Pet sounds are recognised by
 * the resource path of the clips that the scene's audio sources are playing.
 */
namespace Quorvin.Game.Tests.Minigames;

/// <summary>The minigames keep the pet's needs going without showing the pet, so they keep its moods and reactions quiet too.</summary>
[Collection(GameStateCollection.Name)]
public sealed class MinigamePetTests
{
    /// <summary>
    /// The main clip counts only while it plays, since a source can keep a clip when silent.
    /// One-shots are looked through separately because they play beside it.
    /// </summary>
    private static bool PlaysPetSound(Scene scene) =>
        scene.FindObjectsOfType<AudioSource>().Any(s =>
            (s.MainPlaying && IsPetSound(s.Clip)) || s.OneShots.Any(o => IsPetSound(o.Clip)));

    /// <summary>
    /// A missing clip or path yields null, which is not equal to true and so counts as no pet
    /// sound.
    /// </summary>
    private static bool IsPetSound(AudioClip? clip) => clip?.ResourcePath?.StartsWith("Sounds/Character/", StringComparison.Ordinal) == true;

    /// <summary>
    /// The main room row proves that this pet does snore, so silence elsewhere means something.
    /// </summary>
    [Theory]
    [InlineData("Main", true)]
    [InlineData("Pipes", false)]
    [InlineData("Game 1", false)]
    [InlineData("Game 9", false)]
    [InlineData("Game 10", false)]
    public void A_tired_pet_snores_only_where_it_is_shown(string scene, bool snores)
    {
        var game = new GameFixture(s => s.SetFloat("awake", 5f)).Load(scene, 2);
        game.Step(100);
        Assert.Equal(snores, PlaysPetSound(game.Scene));
    }

    [Fact]
    public void Clicks_and_swipes_meant_for_a_minigame_are_no_taps_on_the_hidden_pet()
    {
        var shooter = new ShooterFixture(s => s.SetFloat("happiness", 50f));
        shooter.Enemy(0, 3);
        shooter.Game.Step(2);
        var onEnemy = shooter.Game.Runtime.MainCamera!.WorldToScreenPoint(new Vector3(0, 3, 1));
        for (var i = 0; i < 3; i++) shooter.Game.Gesture(new Vector2(onEnemy.X, onEnemy.Y), new Vector2(onEnemy.X, onEnemy.Y));
        Assert.False(PlaysPetSound(shooter.Game.Scene));
        Assert.Equal(50f, shooter.Game.Store.GetFloat("happiness", 0f));

        var slicing = new SlicingFixture(s => s.SetFloat("happiness", 50f));
        slicing.Fruit(0, 0);
        slicing.Fruit(0, 3);
        slicing.Game.Step(2);
        // The stroke runs from one fruit to the other, so it is a real cut in the game.
        slicing.Game.Gesture(slicing.ScreenOf(0, 0), slicing.ScreenOf(0, 3));
        Assert.False(PlaysPetSound(slicing.Game.Scene));
        Assert.Equal(50f, slicing.Game.Store.GetFloat("happiness", 0f));
    }
}
