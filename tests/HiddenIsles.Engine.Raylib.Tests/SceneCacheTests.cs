/*
 * Checks when the scene cache loads, keeps and releases its entries. A fixture wraps a cache whose
 * loader and releaser write to a log, and each scripted frame asks for some keys and then ends, so
 * the log shows the order of both. The test rows chain such frames and scene changes and compare
 * the whole log with the expected one.
 */
using HiddenIsles.Engine.Raylib.Rendering;

namespace HiddenIsles.Engine.Raylib.Tests;

public class SceneCacheTests
{
    /// <summary>A cache of sized keys ("a40" is 40 bytes; "missing" fails) that logs every load and release.</summary>
    public sealed class Fixture : IDisposable
    {
        public readonly List<string> log = [];
        internal readonly SceneCache<string> cache;

        public Fixture(long budget)
        {
            cache = new SceneCache<string>(Load, key => log.Add($"-{key}"), budget);
        }

        /// <summary>
        /// The size is the number after the first letter. The attempt is logged before a failure
        /// returns null, which lets the log show whether a failed key is tried again.
        /// </summary>
        private SceneCache<string>.Loaded? Load(string key)
        {
            log.Add($"+{key}");
            return key == "missing" ? null : new SceneCache<string>.Loaded(key, long.Parse(key[1..]));
        }

        public Fixture Frame(params string[] keys)
        {
            foreach (var key in keys)
            {
                var found = cache.TryGet(key, out var value);
                Assert.Equal(key != "missing", found);
                Assert.Equal(found ? key : null, value);
            }
            cache.EndFrame();
            return this;
        }

        public Fixture NewScene()
        {
            cache.SceneReplaced();
            return this;
        }

        public void Dispose() => cache.Dispose();
    }

    /// <summary>
    /// With a budget of 100, three entries of 40 make 120, so a40, undrawn longest, goes and 80
    /// remain. In the first row b10 goes before a10 because a10 was drawn again in the second
    /// frame.
    /// </summary>
    public static TheoryData<string, long, Action<Fixture>, string[]> Cases => new()
    {
        {
            "the first frame of a new scene keeps what it shows and drops the rest; later frames drop nothing",
            1000, f => f.Frame("a10", "b10", "i10").Frame("a10").NewScene().Frame("i10", "c10").Frame("c10").Frame(),
            ["+a10", "+b10", "+i10", "+c10", "-b10", "-a10"]
        },
        {
            "a scene that draws nothing in its first frame keeps nothing",
            1000, f => f.Frame("a10").NewScene().Frame().Frame("a10"),
            ["+a10", "-a10", "+a10"]
        },
        {
            "over the budget, what went undrawn longest goes first, until the rest fits",
            100, f => f.Frame("a40").Frame("b40").Frame("c40").Frame("c40", "b40"),
            ["+a40", "+b40", "+c40", "-a40"]
        },
        {
            "what this frame draws stays however far past the budget",
            100, f => f.Frame("a60").Frame("a60", "b50").Frame("b50", "c10"),
            ["+a60", "+b50", "+c10", "-a60"]
        },
        {
            "a key that fails to load is tried once, across scenes too",
            1000, f => f.Frame("missing").Frame("missing").NewScene().Frame("missing"),
            ["+missing"]
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Keeps_and_releases(string rule, long budget, Action<Fixture> frames, string[] expected)
    {
        using var fixture = new Fixture(budget);

        frames(fixture);

        // The log is compared before the fixture is disposed, which would add a release for each
        // entry still held.
        Assert.True(expected.SequenceEqual(fixture.log), $"{rule}: {string.Join(' ', fixture.log)}");
    }

    [Fact]
    public void Counts_what_is_loaded_and_releases_all_of_it_when_disposed()
    {
        var fixture = new Fixture(1000).Frame("a10", "b25", "missing");
        // The failed key adds neither to the count nor to the bytes: 10 + 25 = 35.
        Assert.Equal((2, 35L), (fixture.cache.Count, fixture.cache.Bytes));

        fixture.Dispose();

        Assert.Equal(["+a10", "+b25", "+missing", "-a10", "-b25"], fixture.log);
        Assert.Equal((0, 0L), (fixture.cache.Count, fixture.cache.Bytes));
    }
}
