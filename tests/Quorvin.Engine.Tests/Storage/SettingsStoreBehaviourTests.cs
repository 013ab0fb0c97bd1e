/*
 * Runs the same checks on the in-memory store and the SQLite store, so that callers of
 * ISettingsStore can swap one for the other. Backends supplies the names and Make turns a name
 * into a store, with SQLite working in the test's temporary directory. The checks cover reads by
 * type, key presence, refused values and the counting of commits.
 */
using Quorvin.Engine.Storage;

namespace Quorvin.Engine.Tests.Storage;

/// <summary>What both backends promise through the interface.</summary>
public sealed class SettingsStoreBehaviourTests : IDisposable
{
    private readonly TempDataDirectory dir = new();

    public static TheoryData<string> Backends => new() { "memory", "sqlite" };

    private ISettingsStore Make(string backend) =>
        backend == "memory" ? new InMemorySettingsStore() : SqliteSettingsStore.Open(dir.Path, _ => { });

    [Theory]
    [MemberData(nameof(Backends))]
    public void Reading_with_another_type_than_written_gives_the_default(string backend)
    {
        using var store = Make(backend);
        store.SetInt("i", 5);
        store.SetFloat("f", 2.5f);
        // The text "7" would parse as a number, so the -1 read below shows that a store does not
        // convert between types.
        store.SetString("s", "7");

        Assert.Equal((-1f, "d"), (store.GetFloat("i", -1f), store.GetString("i", "d")));
        Assert.Equal((-1, "d"), (store.GetInt("f", -1), store.GetString("f", "d")));
        Assert.Equal((-1, -1f), (store.GetInt("s", -1), store.GetFloat("s", -1f)));
        Assert.Equal((5, 2.5f, "7"), (store.GetInt("i", -1), store.GetFloat("f", -1f), store.GetString("s", "d")));
    }

    [Theory]
    [MemberData(nameof(Backends))]
    public void HasKey_follows_writes_and_a_rewrite_changes_the_type(string backend)
    {
        using var store = Make(backend);
        Assert.False(store.HasKey("k"));
        Assert.Equal(("", 0, 0f), (store.GetString("k"), store.GetInt("k"), store.GetFloat("k")));

        store.SetInt("k", 3);
        Assert.True(store.HasKey("k"));
        // Keys are case-sensitive: "K" is not found although "k" was just written.
        Assert.False(store.HasKey("K"));

        store.SetString("k", "now text");
        // The rewrite replaced the int 3, so GetInt falls back to its default of 9.
        Assert.Equal((9, "now text"), (store.GetInt("k", 9), store.GetString("k")));
    }

    [Theory]
    [MemberData(nameof(Backends))]
    public void NaN_is_refused_and_leaves_the_old_value(string backend)
    {
        using var store = Make(backend);
        store.SetFloat("f", 1f);
        Assert.Throws<ArgumentOutOfRangeException>(() => store.SetFloat("f", float.NaN));
        Assert.Equal(1f, store.GetFloat("f"));
    }

    [Theory]
    [MemberData(nameof(Backends))]
    public void Commits_count_each_set_outside_a_batch_and_each_outermost_batch(string backend)
    {
        using var store = Make(backend);
        long Commits() => store switch
        {
            InMemorySettingsStore m => m.Commits,
            SqliteSettingsStore q => q.Commits,
            _ => throw new InvalidOperationException(),
        };

        store.SetInt("a", 1);
        using (store.BeginBatch())
        {
            store.SetInt("b", 2);
            // Disposing the inner batch commits nothing; b, c and d all wait for the outer one, so
            // the count is still 1 below.
            using (store.BeginBatch()) store.SetString("c", "3");
            store.SetFloat("d", 4f);
            Assert.Equal(1, Commits());
        }
        store.SetInt("a", 5);

        // One for the first a, one for the whole batch, one for the second a.
        Assert.Equal(3, Commits());
        Assert.Equal((5, 2, "3", 4f), (store.GetInt("a"), store.GetInt("b"), store.GetString("c"), store.GetFloat("d")));
    }

    public void Dispose() => dir.Dispose();
}
