namespace Durvik.Client.Tests;

/// <summary>A disk with room for so many more bytes of the game's files. A write that does not fit keeps what fits and then fails, as on a real disk.</summary>
internal sealed class FullDisk : IDisposable
{
    private readonly Func<string, Stream> _former = Storage.OpenToWrite;

    public FullDisk(long room = 0)
    {
        Room = room;
        Storage.OpenToWrite = path => new Filling(_former(path), this);
    }

    public long Room { get; private set; }

    public void Dispose() => Storage.OpenToWrite = _former;

    private sealed class Filling(Stream file, FullDisk disk) : Stream
    {
        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => file.Length;

        public override long Position { get => file.Position; set => throw new NotSupportedException(); }

        public override void Write(byte[] buffer, int offset, int count)
        {
            var fits = (int)Math.Min(count, disk.Room);
            file.Write(buffer, offset, fits);
            disk.Room -= fits;
            if (fits < count)
                throw new IOException("No space left on device");
        }

        public override void Flush() => file.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                file.Dispose();
            base.Dispose(disposing);
        }
    }
}
