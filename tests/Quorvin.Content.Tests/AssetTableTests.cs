using System.Reflection;
using Quorvin.Assets.Paths;
using Quorvin.Engine.Resources;

namespace Quorvin.Content.Tests;

/// <summary>Every id the game asks for by the shared catalogues is registered by the content and bakes real pixels.</summary>
public class AssetTableTests
{
    private static readonly ResourceRegistry Content = Installed();

    private static ResourceRegistry Installed()
    {
        var r = new ResourceRegistry();
        GameContent.Install(r);
        return r;
    }

    /// <summary>Each catalogue row and minigame kind, by the path the game loads it from.</summary>
    public static TheoryData<string> Pictures()
    {
        var data = new TheoryData<string>();
        foreach (var row in FurnitureCatalogue.Rows) data.Add(row.ArtPath);
        // A hat or glasses row titled "Empty" puts nothing on; every other row, and the empty skin, has a picture.
        // A title the catalogue lists twice is one picture.
        foreach (var path in ClothesCatalogue.Rows.Where(r => r.Title != ClothRow.EmptyTitle || r.Category == ClothesCatalogue.Skins)
            .Select(r => r.ArtPath).Distinct())
            data.Add(path);
        foreach (var path in FoodCatalogue.Paths.Concat(FoodCatalogue.BadFoods)) data.Add(path);
        foreach (var kind in JumperAssets.PlatformKinds) data.Add(JumperAssets.Gameplay + "platform_" + kind);
        foreach (var kind in ShooterAssets.EnemyKinds) data.Add(ShooterAssets.Gameplay + "enemy_" + kind);
        foreach (var id in Ids().Where(id => id.StartsWith("Textures/", StringComparison.Ordinal) && !id.EndsWith('/') && !id.EndsWith('*'))) data.Add(id);
        return data;
    }

    /// <summary>Every named path of the shared resource ids: the constants of the path tables and the minigames' folders.</summary>
    private static IEnumerable<string> Ids() =>
        typeof(UiPaths).Assembly.GetTypes()
            .Where(t => t.Namespace is "Quorvin.Assets.Paths" or "Quorvin.Assets.Minigames" || t == typeof(Quorvin.Assets.SoundFolders))
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!)
            .Distinct();

    public static TheoryData<string> Sounds() =>
    [
        .. Ids().Where(id => id.StartsWith("Sounds/", StringComparison.Ordinal) && !id.EndsWith('*') && !id.EndsWith('/')),
        .. PetSounds.Farts.Concat(PetSounds.Eatings).Concat(Enumerable.Range(1, PetSounds.PeeCount).Select(PetSounds.Pee))
            .Concat([PetSounds.Wakeup, PetSounds.ChirpHello, PetSounds.ChirpHappy, PetSounds.ChirpQuestion]).Select(PetSounds.Path),
    ];

    public static TheoryData<string> Folders() => [.. Ids().Where(id => id.EndsWith('/') || id.EndsWith('*')).Select(id => id.TrimEnd('*'))];

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Each_sound_id_is_registered_and_not_silent(string path)
    {
        var clip = Content.Load<AudioClip>(path) ?? throw new Xunit.Sdk.XunitException($"no sound at {path}");
        Assert.Contains(clip.Samples, v => MathF.Abs(v) > 0.01f);
    }

    [Theory]
    [MemberData(nameof(Folders))]
    public void Each_folder_id_holds_registered_assets(string folder) =>
        Assert.Contains(Content.Paths, p => p.StartsWith(folder, StringComparison.Ordinal) && p.Length > folder.Length);

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Is_registered_and_bakes_valid_non_empty_pixels(string path)
    {
        Assert.True(Content.IsPicture(path), $"nothing draws {path}");
        var texture = Content.Load<Sprite>(path)?.Texture ?? Content.Load<Texture2D>(path)!;
        Assert.True(texture.Width > 0 && texture.Height > 0, $"{path} is {texture.Width}x{texture.Height}");
        ArtChecks.ValidAndNotEmpty(texture, path, visibleOneIn: 50);
    }
}
