using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Plenvara.Tests.Core;

/// <summary>
/// A server on a loopback port that reads the head of each request and then does on the bare socket what it is told, as
/// a broken or hostile server would. The connection is closed after it.
/// </summary>
internal sealed class RawListener : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private int _asks;

    public RawListener(Func<Socket, Task> answer)
    {
        _listener.Start();
        Address = new Uri($"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/");
        Task.Run(() => Serve(answer));
    }

    public Uri Address { get; }

    public int Asks => Volatile.Read(ref _asks);

    public void Dispose() => _listener.Stop();

    public static Task<int> Send(Socket socket, string text) => socket.SendAsync(Encoding.ASCII.GetBytes(text));

    /// <summary>Ends the connection with a reset rather than the orderly close.</summary>
    public static void Reset(Socket socket)
    {
        socket.LingerState = new LingerOption(true, 0);
        socket.Close();
    }

    private async Task Serve(Func<Socket, Task> answer)
    {
        while (true)
        {
            Socket socket;
            try
            {
                socket = await _listener.AcceptSocketAsync();
            }
            catch (Exception stopped) when (stopped is SocketException or ObjectDisposedException)
            {
                return;
            }

            using (socket)
            {
                try
                {
                    await ReadHead(socket);
                    Interlocked.Increment(ref _asks);
                    await answer(socket);
                    socket.Shutdown(SocketShutdown.Both);
                }
                catch (Exception gone) when (gone is SocketException or ObjectDisposedException)
                {
                    // The client gave up, or the answer ended the connection itself.
                }
            }
        }
    }

    private static async Task ReadHead(Socket socket)
    {
        var head = new StringBuilder();
        var buffer = new byte[4096];
        while (!head.ToString().Contains("\r\n\r\n"))
        {
            var read = await socket.ReceiveAsync(buffer);
            if (read == 0) throw new SocketException((int)SocketError.ConnectionReset);
            head.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
    }
}
