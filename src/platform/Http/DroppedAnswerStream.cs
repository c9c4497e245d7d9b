namespace Quor.Platform;

/// <summary>
/// A connection on which a request was sent and that ends before the first byte of its answer. The handler takes such an
/// end for a connection that the server closed while idle, and sends the request again, up to four times in all; yet the
/// server had the request, and a backend that drops connections would get each request four times. Here that end is a
/// failure of the connection, which the handler reports: whether to try again is the caller's to decide. An end while the
/// connection is idle, found before the next request is sent, is left to the handler as it is.
/// </summary>
internal sealed class DroppedAnswerStream(Stream connection) : Stream
{
    private bool awaitsAnswer;

    public override bool CanRead => connection.CanRead;

    public override bool CanWrite => connection.CanWrite;

    public override bool CanSeek => false;

    public override long Length => throw new NotSupportedException();

    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    public override int Read(byte[] buffer, int offset, int count) => Received(count, connection.Read(buffer, offset, count));

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellation = default) =>
        Received(buffer.Length, await connection.ReadAsync(buffer, cancellation));

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellation) =>
        ReadAsync(buffer.AsMemory(offset, count), cancellation).AsTask();

    public override void Write(byte[] buffer, int offset, int count)
    {
        awaitsAnswer = true;
        connection.Write(buffer, offset, count);
    }

    public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellation = default)
    {
        awaitsAnswer = true;
        return connection.WriteAsync(buffer, cancellation);
    }

    public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellation) =>
        WriteAsync(buffer.AsMemory(offset, count), cancellation).AsTask();

    public override void Flush() => connection.Flush();

    public override Task FlushAsync(CancellationToken cancellation) => connection.FlushAsync(cancellation);

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            connection.Dispose();
        }

        base.Dispose(disposing);
    }

    public override ValueTask DisposeAsync() => connection.DisposeAsync();

    // The handler also reads into no room at all, to wait for bytes without holding a buffer: those reads end with 0 too.
    private int Received(int room, int count)
    {
        if (room == 0)
        {
            return count;
        }

        if (count == 0 && awaitsAnswer)
        {
            throw new IOException("The connection ended before the answer");
        }

        awaitsAnswer &= count == 0;
        return count;
    }
}
