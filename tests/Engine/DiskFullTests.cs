/*
 * Gives DataFolder.IsDiskFull exceptions built with known codes, bare and wrapped, and on Linux
 * also one that the system itself raises. The code travels in HResult, and a row of the table
 * holds one for each system, of which the test takes the running system's.
 */
using System.Runtime.Versioning;

namespace Plenvara.Tests.Engine;

/// <summary>A full disk is told from the other failures of a write by the system's code, however deep it lies.</summary>
public sealed class DiskFullTests
{
    /// <summary>The failure, with its code on Linux, macOS and Windows, and whether it is a full disk.</summary>
    public static TheoryData<string, int, int, uint, bool> Failures => new()
    {
        { "no space left", 28, 28, 0x80070070, true },
        { "no quota left", 122, 69, 0x80070027, true },
        { "a read-only disk", 30, 30, 0x80070013, false },
        { "access denied", 13, 13, 0x80070005, false },
        { "an input or output error", 5, 5, 0x8007001f, false },
        { "a file already there", 17, 17, 0x80070050, false },
        { "another system's full disk", 0x70, 122, 28, false },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void Only_the_system_s_codes_for_a_full_disk_or_quota_count_wrapped_or_not(
        string failure, int linux, int macOS, uint windows, bool isDiskFull)
    {
        // A value such as 0x80070070 is too large for an int, so the unchecked cast keeps its bits
        // and gives the negative HResult used on Windows.
        var code = OperatingSystem.IsWindows() ? unchecked((int)windows) : OperatingSystem.IsMacOS() ? macOS : linux;
        var error = new IOException(failure, code);

        Assert.Equal(isDiskFull, DataFolder.IsDiskFull(error));
        Assert.Equal(isDiskFull, DataFolder.IsDiskFull(new InvalidOperationException("Can't save", error)));
        Assert.Equal(isDiskFull, DataFolder.IsDiskFull(new AggregateException(new IOException("Can't move", error))));
        // A full disk's code isn't enough without an IOException to carry it, so these two are
        // false in all rows.
        Assert.False(DataFolder.IsDiskFull(new UnauthorizedAccessException(failure) { HResult = code }));
        Assert.False(DataFolder.IsDiskFull(new InvalidOperationException(failure) { HResult = code }));
    }

    [Needs(Need.Linux)]
    [SupportedOSPlatform("linux")]
    public void A_write_that_the_system_refuses_for_want_of_room_is_a_full_disk()
    {
        // The device /dev/full refuses a write for want of space. With no buffer the bytes go to
        // the system at once, so the exception comes out of Write and not out of a later flush.
        using var full = new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

        var error = Assert.ThrowsAny<IOException>(() => full.Write(new byte[4096]));

        Assert.True(DataFolder.IsDiskFull(error), error.ToString());
    }
}
