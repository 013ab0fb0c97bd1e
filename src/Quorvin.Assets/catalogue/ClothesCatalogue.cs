/*
 * Holds every clothes item in one flat table and picks out a category by filtering it. Because
 * filtering keeps the table's order, a row's position among those of its category is its index.
 */
namespace Quorvin.Assets.Catalogue;

/// <summary>The clothes catalogue: hats, glasses and skins, in order; an item's index is its place in its category.</summary>
public static class ClothesCatalogue
{
    /// <summary>
    /// These values are also the folder names in each row's paths: "Cowboy Hat" in Hats has its
    /// picture at Clothes/Hats/CowboyHat.
    /// </summary>
    public const string Hats = "Hats";
    public const string Glasses = "Glasses";
    public const string Skins = "Skins";

    /// <summary>
    /// Inserting, removing or moving a row shifts the index of the later ones in its category;
    /// Cowboy Hat is 4 in Hats, counting Empty as 0. Each category opens with its Empty row, and
    /// prices never fall within a category. Titles are not unique: White Glasses stands at 5 and 22
    /// in Glasses, and both rows resolve to the same picture and template, so only the index and
    /// price tell them apart.
    /// </summary>
    public static readonly IReadOnlyList<ClothRow> Rows =
    [
        new(0, "Empty", Hats),
        new(0, "Beret", Hats),
        new(0, "Bowler Hat", Hats),
        new(0, "Chip Hat", Hats),
        new(2500, "Cowboy Hat", Hats),
        new(3500, "Cowboy Hat 2", Hats),
        new(4800, "Cowboy Hat 3", Hats),
        new(5000, "Fisher Cap", Hats),
        new(5200, "Fisher Hat", Hats),
        new(5800, "Hip Hop Hat", Hats),
        new(6500, "Magician Hat", Hats),
        new(7000, "Old Cap", Hats),
        new(8000, "Police Hat", Hats),
        new(8500, "Red Cap", Hats),
        new(9000, "Sheriff Hat", Hats),
        new(9200, "Soldier Hat", Hats),
        new(9500, "Train Driver Hat", Hats),
        new(9900, "White Hat", Hats),
        new(0, "Empty", Glasses),
        new(0, "Blue Aviators", Glasses),
        new(0, "Cat Eye Blue", Glasses),
        new(0, "Cat Eye Green", Glasses),
        new(2500, "Cat Eye Sunglasses", Glasses),
        new(3500, "White Glasses", Glasses),
        new(4800, "Green Back", Glasses),
        new(5000, "Green Front", Glasses),
        new(5200, "Orange Sunglasses", Glasses),
        new(5800, "Oval Glasses", Glasses),
        new(6500, "Oval Sunglasses", Glasses),
        new(7000, "Red Back Aviators", Glasses),
        new(8000, "Red Front", Glasses),
        new(8500, "Space Aviators", Glasses),
        new(9000, "Sunglasses Wood Front", Glasses),
        new(9200, "Sunglasses All Black RED", Glasses),
        new(9500, "Sunglasses Green", Glasses),
        new(9900, "Sunglasses Blue", Glasses),
        new(9950, "Sunglasses Red", Glasses),
        new(12000, "Sunglasses Space", Glasses),
        new(12500, "Thin Gold", Glasses),
        new(12600, "Thin Rim Chrome", Glasses),
        new(13000, "White Glasses", Glasses),
        new(13500, "White Sunglasses", Glasses),
        new(14000, "Wooden Aviators", Glasses),
        new(0, "Empty", Skins),
        new(0, "Bee", Skins),
        new(0, "Chocolate", Skins),
        new(0, "Hip Hop", Skins),
        new(3000, "Karate", Skins),
        new(5000, "Pirate", Skins),
        new(8000, "Police", Skins),
        new(15000, "Santa Claus", Skins),
        new(16500, "Suit", Skins),
        new(18000, "Vampire", Skins),
        new(20000, "Zombie", Skins),
    ];

    /// <summary>The rows of a category, in catalogue order.</summary>
    public static IEnumerable<ClothRow> Of(string category) => Rows.Where(r => r.Category == category);
}
