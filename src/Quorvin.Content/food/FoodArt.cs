/*
 * Connects the food, bad food and care tool painters to resource paths. Foods is matched to the
 * catalogue purely by position, while Others carries its own paths and sizes. Register walks both
 * tables and passes the entries to Add, which stores a factory; the painter runs only when the
 * registry calls that factory.
 */
using Quorvin.Engine.Rendering;
using Quorvin.Engine.Resources;
using SkiaSharp;

namespace Quorvin.Content.Food;

/// <summary>Food icons, the two bad foods and the care tools (100 pixels per unit, drawn on first use).</summary>
public static class FoodArt
{
    /// <summary>
    /// The icon painters use fixed 200 pixel coordinates, so another value would crop the pictures
    /// or leave empty space instead of scaling them.
    /// </summary>
    public const int IconSize = 200;

    /// <summary>The foods in the catalogue's numbered order, from the first.</summary>
    public static readonly (string Name, Action<SKCanvas> Draw)[] Foods =
    [
        ("Apple", FruitArt.Apple), ("Banana", FruitArt.Banana), ("Cherries", FruitArt.Cherries), ("Grapes", FruitArt.Grapes),
        ("Orange", FruitArt.Orange), ("Pear", FruitArt.Pear), ("Strawberry", FruitArt.Strawberry), ("Watermelon", FruitArt.Watermelon),
        ("Pineapple", FruitArt.Pineapple), ("Peach", FruitArt.Peach), ("Lemon", FruitArt.Lemon), ("Kiwi", FruitArt.Kiwi),
        ("Carrot", VegetableArt.Carrot), ("Broccoli", VegetableArt.Broccoli), ("Corn", VegetableArt.Corn),
        ("Tomato", VegetableArt.Tomato), ("Eggplant", VegetableArt.Eggplant), ("Pepper", VegetableArt.Pepper),
        ("Bread", BakeryArt.Loaf), ("Croissant", BakeryArt.Croissant), ("Baguette", BakeryArt.Baguette), ("Pretzel", BakeryArt.Pretzel),
        ("Donut", SweetsArt.Donut), ("Cupcake", SweetsArt.Cupcake), ("IceCream", SweetsArt.IceCream), ("Lollipop", SweetsArt.Lollipop),
        ("Cookie", SweetsArt.Cookie), ("Chocolate", SweetsArt.Chocolate), ("Candy", SweetsArt.Candy),
        ("Pizza", DishArt.Pizza), ("Burger", DishArt.Burger), ("HotDog", DishArt.HotDog), ("Sushi", DishArt.Sushi), ("FriedEgg", DishArt.FriedEgg),
    ];

    /// <summary>
    /// Built when the class is initialised, so FoodCatalogue.BadFoods must already hold at least
    /// two paths by then.
    /// </summary>
    public static readonly (string Path, int Width, int Height, Action<SKCanvas> Draw)[] Others =
    [
        (FoodCatalogue.BadFoods[0], IconSize, IconSize, BadFoodArt.RottenCore),
        (FoodCatalogue.BadFoods[1], IconSize, IconSize, BadFoodArt.PoisonSpike),
        (RoomPaths.KitchenPlate, CareToolArt.PlateWidth, CareToolArt.PlateHeight, CareToolArt.Plate),
        (RoomPaths.Ball, CareToolArt.BallSize, CareToolArt.BallSize, CareToolArt.Ball),
    ];

    /// <summary>
    /// Catalogue numbers start at 1, so Foods[0], the apple, goes to PathOf(1), and inserting an
    /// entry in the middle shifts the pictures after it. The smaller count wins: with 34 painters
    /// and a catalogue of 30, the last four painters are not registered.
    /// </summary>
    public static void Register(ResourceRegistry registry)
    {
        // A food the catalogue counts but no painter draws is left out, so the table of assets shows it missing.
        for (var i = 0; i < Math.Min(Foods.Length, FoodCatalogue.Count); i++) Add(registry, FoodCatalogue.PathOf(i + 1), IconSize, IconSize, Foods[i].Draw);
        foreach (var (path, w, h, draw) in Others) Add(registry, path, w, h, draw);
    }

    /// <summary>
    /// The lambda keeps the path, size and painter for later, so registering draws nothing by
    /// itself.
    /// </summary>
    private static void Add(ResourceRegistry r, string path, int w, int h, Action<SKCanvas> draw) =>
        r.Register<Sprite>(path, () => SkiaBaker.Sprite(path, w, h, draw));
}
