/*
 * Pins the contents of the furniture and clothes catalogues: row counts, order, prices and the
 * resource paths built from them. The first two tests read the lists directly, while the slot
 * lookup needs a loaded room because its result depends on the current scene.
 */
using Quorvin.Game.Home;

namespace Quorvin.Game.Tests.Home;

[Collection(GameStateCollection.Name)]
public class CatalogueTests
{
    [Fact]
    public void The_furniture_catalogue_has_its_rooms_slots_and_template_paths_in_order()
    {
        var rows = new FurnitureGroup().furnitures;
        Assert.Equal(73, rows.Count);
        // Several rows share a slot, so distinct object names are counted: 73 rows fill 5 + 6 + 4
        // + 5 = 20 slots.
        var perRoom = rows.GroupBy(r => r.sceneName).ToDictionary(g => g.Key, g => g.Select(r => r.objectName).Distinct().Count());
        Assert.Equal(new Dictionary<string, int> { ["Main"] = 5, ["Kitchen"] = 6, ["Bathroom"] = 4, ["Bedroom"] = 5 }, perRoom);
        Assert.Equal("Textures/Furnitures/Main/object01/Prefabs/PinkTelevision", rows[0].TemplatePath);
        Assert.Equal(("Main", "object02", "CheckerArmChair01", 0), (rows[6].sceneName, rows[6].objectName, rows[6].textureName, rows[6].price));
        Assert.Equal(("Bedroom", "object05", "BookAndClock"), (rows[^1].sceneName, rows[^1].objectName, rows[^1].textureName));
    }

    [Fact]
    public void The_clothes_catalogue_has_three_categories_each_starting_empty()
    {
        var group = new ClothesGroup();
        Assert.Equal(54, group.clothes.Count);
        // 18 + 25 + 11 makes 54, so no item falls outside the three categories.
        Assert.Equal((18, 25, 11), (group.getClothes("Hats").Count, group.getClothes("Glasses").Count, group.getClothes("Skins").Count));
        Assert.All(new[] { "Hats", "Glasses", "Skins" }, c => Assert.Equal("Empty", group.getClothes(c)[0].title));
        // Category names are case-sensitive, and an unknown one gives an empty list instead of an
        // exception.
        Assert.Empty(group.getClothes("hats"));
        var glasses = group.getClothes("Glasses");
        // Two items share this title at different prices, so a title alone does not identify an
        // item.
        Assert.Equal(new[] { 5, 22 }, glasses.Select((c, i) => (c, i)).Where(x => x.c.title == "White Glasses").Select(x => x.i));
        Assert.Equal((3500, 13000), (glasses[5].price, glasses[22].price));
        Assert.Equal("Clothes/Hats/Prefabs/CowboyHat2", group.getClothes("Hats")[5].TemplatePath);
        Assert.Equal("Clothes/Skins/SantaClaus", group.getClothes("Skins")[7].SkinPath);
    }

    [Fact]
    public void A_slot_lookup_lower_cases_the_slot_and_keeps_to_the_current_room()
    {
        // The group is never handed a room; it finds Bathroom through the scene loaded here.
        var g = new GameFixture().Load("Bathroom");
        var toilets = new FurnitureGroup().getFurnitures("Object02");
        Assert.Equal(6, toilets.Count);
        Assert.All(toilets, t => Assert.Equal("Bathroom", t.sceneName));
        Assert.Equal("BlueToilet", toilets[0].textureName);
    }
}
