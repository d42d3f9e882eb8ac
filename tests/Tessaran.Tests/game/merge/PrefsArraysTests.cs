/*
 * Covers the storing of arrays and single values as text in the preferences. Values are written
 * with the Set methods, compared with fixed stored text, and read back with the matching Get
 * methods. The stored form must stay as it is, because existing saves are read with it. Bad input
 * leads to a logged error and an empty or neutral result, not to an exception.
 */
using static Modules.MergeMechanic.Utils.PrefsArrays;

namespace Tessaran.Tests;

public sealed class PrefsArraysTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each one starts with its own sandbox.
    /// </summary>
    private readonly Sandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void The_stored_bytes_never_change()
    {
        SetIntArray("ints", [5, -1]);
        SetIntArray("none", []);
        SetBoolArray("flags", [true, false, false, false, false, false, false, false, false, true]);
        SetColorArray("colors", [new Color(1, 0, 0, 2)]);
        SetStringArray("texts", ["a|b", "", "c"]);

        static string Hex(string key) => Convert.ToHexString(Convert.FromBase64String(Prefs.GetString(key)));
        // An int takes four bytes, lowest first, after a leading 01 that even an empty array
        // keeps. Ten flags are packed into two bytes after their count 0A000000: flag 0 gives 01,
        // and flag 9 gives 02 in the second byte.
        Assert.Equal(("0105000000FFFFFFFF", "01", "020A0000000102"), (Hex("ints"), Hex("none"), Hex("flags")));
        Assert.Equal("070000803F000000000000000000000040", Hex("colors"));
        Assert.Equal("AwMAAQ==|a|bc", Prefs.GetString("texts"));

        Assert.Equal([5, -1], GetIntArray("ints"));
        // A stored empty array wins over the default; only a missing key gives the value 7 twice.
        Assert.Empty(GetIntArray("none", 7, 2));
        Assert.Equal([7, 7], GetIntArray("missing", 7, 2));
        Assert.Equal([0, 9], GetBoolArray("flags").Index().Where(flag => flag.Item).Select(flag => flag.Index));
        Assert.Equal([new Color(1, 0, 0, 2)], GetColorArray("colors"));
        Assert.Equal(["a|b", "", "c"], GetStringArray("texts"));
    }

    [Theory]
    [InlineData("", "Corrupt preference file for key")]
    [InlineData("AQUA", "Corrupt preference file for key")]
    [InlineData("%%%", "Corrupt preference file for key")]
    [InlineData("AAAAgD8=", "key is not a Int32 array")]
    public void A_value_that_does_not_fit_is_reported_and_reads_as_empty(string stored, string error)
    {
        Prefs.Set("key", stored);

        Assert.Empty(GetIntArray("key"));
        Assert.Equal([error], _sandbox.TakeErrors());
        Assert.Equal(0, GetBoolArray("key").Length + GetStringArray("key").Length);
        // TakeErrors empties the log, so these two errors come from the two reads just above.
        Assert.Equal(2, _sandbox.TakeErrors().Length);
    }

    [Fact]
    public void Strings_that_the_format_cannot_hold_are_refused()
    {
        Assert.False(SetStringArray("key", ["a", null]));
        Assert.False(SetStringArray("key", [new string('a', 256)]));

        Assert.False(Prefs.Has("key"));
        Assert.Equal(2, _sandbox.TakeErrors().Length);
    }

    [Fact]
    public void A_value_that_the_store_refuses_is_reported_as_not_written()
    {
        // Stays null if the call throws, and then the comparison with false below fails.
        bool? fromAWorker = null;
        var worker = new Thread(() =>
        {
            // An escaping error would take the whole test run down with this thread.
            try { fromAWorker = SetIntArray("key", [1]); }
            catch (InvalidOperationException) { }
        });
        worker.Start();
        worker.Join();

        Assert.Equal((false, false, false), (fromAWorker, SetIntArray(null!, [1]), SetBool(null!, true)));
        Assert.False(Prefs.Has("key"));
        // The same key is accepted on the test's own thread, so it was the worker thread that was
        // refused.
        Assert.True(SetIntArray("key", [2]));
        Assert.Equal([2], GetIntArray("key"));
    }

    [Fact]
    public void Single_values_come_back_and_short_ones_read_as_neutral()
    {
        // This number needs more than 32 bits, so losing either half would show.
        SetLong("long", -0x1_8000_0001);
        SetVector3("vector", new Vector3(1, 2, 3));

        Assert.Equal((-0x1_8000_0001, long.MinValue + 5), (GetLong("long"), GetLong("missing", long.MinValue + 5)));
        Assert.Equal((new Vector3(1, 2, 3), Vector3.One), (GetVector3("vector"), GetVector3("missing", Vector3.One)));
        // The stored vector has three floats where these types need four; the result is the
        // neutral value, not the White passed as default.
        Assert.Equal((Quaternion.Identity, Color.Clear), (GetQuaternion("vector"), GetColor("vector", Color.White)));
    }
}
