/*
 * Checks on Linux that Memory hands pages back to the system without losing data. The tests map
 * files or allocate native blocks through libc, touch them so that their pages are resident, call
 * Memory, and then measure what is left. ResidentKb reads the size of a mapping from smaps, and
 * ResidentPages asks mincore about single pages. Managed garbage is followed through weak
 * references made by LetGo. Some of the work may end after the call returns, so those results are
 * polled for up to five seconds.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ringway.Desktop;

namespace Ringway.Desktop.Tests;

public sealed class MemoryTests
{
    /// <summary>
    /// 64 pages of 4096 bytes, or 256 KB, the figure that ResidentKb must give when all are loaded.
    /// </summary>
    const int Length = 64 * 4096;
    /// <summary>
    /// Linux's values: the first two are protections, the last two mapping flags.
    /// </summary>
    const int Read = 1, Write = 2, Shared = 1, Private = 2;

    [Fact]
    public void A_library_or_file_only_read_is_handed_back_and_read_again_unchanged_while_written_pages_stay() => InLibrary((file, contents) =>
        {
            var readOnly = mmap(0, Length, Read, Private, file, 0);
            var shared = mmap(0, Length, Read, Shared, file, 0);
            var relocated = mmap(0, Length, Read | Write, Private, file, 0);
            // Copying reads every page, which is what makes the mapping resident.
            Assert.Equal(contents, Copy(readOnly));
            Assert.Equal(contents, Copy(shared));
            // The write gives the mapping a private first page that differs from the file.
            // Dropping it would bring the file's old byte back.
            Marshal.WriteByte(relocated, 0, (byte)~contents[0]);
            _ = Copy(relocated);
            // Now it is as read-only as the others by its protection, as relocated data in a
            // library is, yet it must be kept for the page written.
            Assert.Equal(0, mprotect(relocated, Length, Read));
            Assert.Equal(Length / 1024, ResidentKb(readOnly));

            Memory.ForgetReadOnlyPages();

            Assert.Equal(0, ResidentKb(readOnly));
            Assert.Equal(0, ResidentKb(shared));
            Assert.Equal(Length / 1024, ResidentKb(relocated));
            // Reading again loads the dropped pages from the file, so the contents must be
            // unchanged.
            Assert.Equal(contents, Copy(readOnly));
            Assert.Equal(contents, Copy(shared));
            // Had the written page been dropped, this would give the file's byte and not its
            // complement.
            Assert.Equal((byte)~contents[0], Marshal.ReadByte(relocated));
            _ = munmap(readOnly, Length);
            _ = munmap(shared, Length);
            _ = munmap(relocated, Length);
        });

    [Fact]
    public void A_tidy_after_compiling_hands_back_at_once_the_pages_of_libraries_only_read() => InLibrary((file, contents) =>
        {
            var library = mmap(0, Length, Read, Private, file, 0);
            Assert.Equal(contents, Copy(library));
            Assert.Equal(Length / 1024, ResidentKb(library));

            // Each call would start a trim, should the last one be over.
            Assert.True(SpinWait.SpinUntil(() =>
            {
                Memory.Tidy(compiled: true);
                return ResidentKb(library) == 0;
            }, 5000));
            Assert.Equal(contents, Copy(library));
            _ = munmap(library, Length);
        });

    /// <summary>Gives an open file of random bytes, named as a shared library is.</summary>
    static void InLibrary(Action<int, byte[]> use)
    {
        // The name ends in .so because the mapping takes the file's name, and the tests need it to
        // look like a library.
        var path = Path.Combine(Path.GetTempPath(), $"ringway-{Guid.NewGuid():N}.so");
        var contents = new byte[Length];
        new Random(7).NextBytes(contents);
        File.WriteAllBytes(path, contents);
        // Flag 0 opens the file for reading only, which still allows a private writable mapping.
        var file = open(path, 0);
        try
        {
            use(file, contents);
        }
        finally
        {
            _ = close(file);
            File.Delete(path);
        }
    }

    [Fact]
    public void A_tidy_collects_young_garbage_and_every_few_hand_back_the_pages_freed_between_blocks_still_in_use()
    {
        // Blocks too small to be mapped on their own: once freed they stay in the C library's heap, ahead of the last one.
        const int BlockBytes = 64 * 1024, Blocks = 256;
        var blocks = Enumerable.Range(0, Blocks).Select(_ => Marshal.AllocHGlobal(BlockBytes)).ToArray();
        // Writing to the blocks makes their pages resident; allocation alone need not.
        foreach (var block in blocks)
            Marshal.Copy(new byte[BlockBytes], 0, block, BlockBytes);
        // The last block stays in use at the end of the heap, so the C library can't simply shrink
        // the heap by the space freed before it.
        foreach (var block in blocks[..^1])
            Marshal.FreeHGlobal(block);
        // Leaves out the first block as well as the one in use: 254 of the 256.
        var freed = blocks[1..^1];
        // A block of 64 KB holds 16 whole pages if aligned and 15 if not; at least 9 must still be
        // resident, or the test would prove nothing.
        Assert.InRange(ResidentPages(freed, BlockBytes), freed.Length * 9, freed.Length * 16);

        for (var i = 0; i < 2000; i++)
            GC.KeepAlive(new byte[4096]);
        var young = LetGo(64);
        Memory.Tidy();
        // A single tidy has to be enough for the young array.
        Assert.False(young.IsAlive);
        // Counts from 1 because Tidy has been called once already, which makes TidiesPerTrim calls
        // in all.
        for (var tidy = 1; tidy < Memory.TidiesPerTrim; tidy++)
            Memory.Tidy();
        Assert.True(SpinWait.SpinUntil(() => ResidentPages(freed, BlockBytes) < freed.Length * 4, 5000));
        Marshal.FreeHGlobal(blocks[^1]);
    }

    /// <summary>Of the whole pages inside the blocks.</summary>
    static int ResidentPages(nint[] blocks, int bytes)
    {
        var pages = new byte[bytes / 4096];
        var resident = 0;
        foreach (var block in blocks)
        {
            // mincore accepts only page-aligned addresses, so the start is rounded up: a block at
            // 4112 is counted from 8192.
            var first = (block + 4095) & ~4095;
            // The division drops a partial page at the end: for that block, (4112 + 65536 - 8192)
            // / 4096 gives 15.
            var count = (int)((block + bytes - first) / 4096);
            Assert.Equal(0, mincore(first, (nuint)(count * 4096), pages));
            // The lowest bit of each byte tells whether the page is resident. Entries beyond count
            // may be left from an earlier block.
            resident += pages.Take(count).Count(page => (page & 1) != 0);
        }
        return resident;
    }

    /// <summary>
    /// The copy is 8 MB, so the limit is 16 MB: 40 let go is above it and must be collected, 4 is
    /// below and must stay.
    /// </summary>
    [Theory]
    [InlineData(40, true)]
    [InlineData(4, false)]
    public void Room_for_a_copy_is_made_first_only_when_more_than_twice_its_size_has_been_let_go(int letGoMegabytes, bool givenBack)
    {
        const long CopyBytes = 8 << 20;
        // Comes first so that garbage from earlier tests isn't counted with the array let go next.
        Memory.GiveBack();
        var letGo = LetGo(letGoMegabytes << 20);

        Memory.MakeRoom(CopyBytes);

        Assert.Equal(givenBack, !letGo.IsAlive);
    }

    /// <summary>An array that nothing holds, made in a frame of its own so that no local keeps it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference LetGo(int bytes) => new(new byte[bytes]);

    static byte[] Copy(nint mapping)
    {
        var bytes = new byte[Length];
        Marshal.Copy(mapping, bytes, 0, Length);
        return bytes;
    }

    /// <summary>
    /// The mapping must be the start address of a region, as smaps heads each region with its range
    /// in hexadecimal. The first Rss line after that heading is the region's own, in kilobytes.
    /// </summary>
    static int ResidentKb(nint mapping)
    {
        var lines = File.ReadAllLines("/proc/self/smaps");
        var start = Array.FindIndex(lines, line => line.StartsWith(mapping.ToString("x", CultureInfo.InvariantCulture) + "-", StringComparison.Ordinal));
        var rss = lines.Skip(start).First(line => line.StartsWith("Rss:", StringComparison.Ordinal));
        return int.Parse(rss.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
    }

    [DllImport("libc.so.6", SetLastError = true)]
    static extern int open(string path, int flags);

    [DllImport("libc.so.6")]
    static extern int close(int file);

    [DllImport("libc.so.6")]
    static extern nint mmap(nint address, nuint length, int protection, int flags, int file, nint offset);

    [DllImport("libc.so.6")]
    static extern int mprotect(nint address, nuint length, int protection);

    [DllImport("libc.so.6")]
    static extern int mincore(nint address, nuint length, byte[] pages);

    [DllImport("libc.so.6")]
    static extern int munmap(nint address, nuint length);
}
