namespace Durvik.Client.Tests;

/// <summary>A disk with room for so many more bytes of the game's files. A write that does not fit keeps what fits and then fails, as on a real disk.</summary>
internal sealed class FullDisk : IDisposable
{
    private readonly Func<string, FileMode, Stream> _former = Storage.OpenToWrite;

    public FullDisk(long room = 0)
    {
        Room = room;
        Storage.OpenToWrite = (path, mode) => new Filling(_former(path, mode), this);
    }

    public long Room { get; private set; }

    public void Dispose() => Storage.OpenToWrite = _former;

    private sealed class Filling(Stream file, FullDisk disk) : WriteOnlyStream(file)
    {
        public override void Write(byte[] buffer, int offset, int count)
        {
            var fits = (int)Math.Min(count, disk.Room);
            File.Write(buffer, offset, fits);
            disk.Room -= fits;
            if (fits < count)
                throw new IOException("No space left on device");
        }
    }
}
