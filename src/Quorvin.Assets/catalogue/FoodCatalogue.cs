namespace Quorvin.Assets.Catalogue;

/// <summary>The foods the pet eats, numbered from 1, and the two bad foods of the catching game.</summary>
public static class FoodCatalogue
{
    public const int Count = 34;

    public static string PathOf(int number) => $"Textures/Foods/{number}";

    /// <summary>Every food's picture, from the first: food number n is at n - 1.</summary>
    public static IReadOnlyList<string> Paths { get; } = [.. Enumerable.Range(1, Count).Select(PathOf)];

    public static readonly string[] BadFoods = ["Textures/Foods/badfood1", "Textures/Foods/badfood2"];
}
