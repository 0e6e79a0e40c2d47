namespace Durvik.Engine;

/// <summary>A file that is only written, through something that decides where and how much of each write goes into it.</summary>
public abstract class WriteOnlyStream(Stream file) : Stream
{
    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => File.Length;

    public override long Position { get => File.Position; set => throw new NotSupportedException(); }

    protected Stream File { get; } = file;

    public override void Flush() => File.Flush();

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            File.Dispose();
        base.Dispose(disposing);
    }
}
