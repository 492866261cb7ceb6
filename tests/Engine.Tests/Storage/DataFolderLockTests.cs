/*
 * Checks that only one holder at a time can have a data folder, even when its lock file is removed
 * or replaced. TryTake gives null to whoever comes second, and disposing what it gave to the first
 * frees the folder. Every test works in a temporary folder of its own, deleted afterwards.
 */
using Engine.Storage;

namespace Engine.Tests.Storage;

[Collection(LockTaking.Name)]
public sealed class DataFolderLockTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("skycourt-").FullName;

    public static TheoryData<string> InPlaceOfTheLock => ["nothing", .. InTheWay.Everything];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_second_copy_is_refused_the_folder_until_the_first_lets_go()
    {
        using (var first = DataFolderLock.TryTake(folder))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryTake(folder));
        }

        using var next = DataFolderLock.TryTake(folder);
        Assert.NotNull(next);
    }

    [Theory]
    [MemberData(nameof(InPlaceOfTheLock))]
    public void However_the_lock_file_is_tampered_with_a_second_copy_stays_out(string thing)
    {
        // Done before the first take, this shows that leftovers do not keep the first copy out;
        // done again while the lock is held, that they do not let a second one in.
        Tamper();
        using (var first = DataFolderLock.TryTake(folder))
        {
            Assert.NotNull(first);
            Tamper();
            Assert.Null(DataFolderLock.TryTake(folder));
        }

        // What the second Tamper left is still in place here, and must not block the folder once
        // it is free.
        using var next = DataFolderLock.TryTake(folder);
        Assert.NotNull(next);

        void Tamper()
        {
            // The name is spelled out here, so it has to be changed along with the one
            // DataFolderLock uses.
            var path = Path.Combine(folder, "running.lock");
            if (thing == "nothing")
                InTheWay.Remove(path);
            else
                InTheWay.Put(thing, path);
        }
    }
}
