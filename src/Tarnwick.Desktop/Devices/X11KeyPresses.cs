using System.Runtime.InteropServices;

namespace Tarnwick.Desktop.Devices;

/// <summary>
/// Keeps the presses of one key apart in time on the window's own X11 connection. The window library drops a key press that
/// bears the same millisecond as the last press of that key, taking it for the input method's copy of it; so two quick
/// presses sent together, as a slow machine reads a quick double Backspace, would count as one. A repeated press is moved a
/// millisecond past the one before. The input method's copies are made of the event after it is moved, so they still match,
/// and an event that another client sent, as some input methods send theirs, is left as it came.
/// </summary>
internal static class X11KeyPresses
{
    private const int KeyPress = 2;
    private const int SentByAClient = 0x80;
    private const int KeyCodeOffset = 1;
    private const int TimeOffset = 4;

    /// <summary>Needs the window to be open. On other systems it does nothing.</summary>
    public static void KeepApart()
    {
        var display = X11Wire.WindowDisplay();
        if (display == 0)
            return;

        var lastPress = new uint[256];
        X11Wire.Overhear(display, KeyPress, packet =>
        {
            if ((Marshal.ReadByte(packet) & SentByAClient) != 0)
                return;

            var key = Marshal.ReadByte(packet, KeyCodeOffset);
            var time = (uint)Marshal.ReadInt32(packet, TimeOffset);
            var last = lastPress[key];

            // The server's clock wraps round, so only the difference tells which came first.
            if (last != 0 && (int)(time - last) <= 0)
            {
                time = last + 1;
                Marshal.WriteInt32(packet, TimeOffset, (int)time);
            }

            lastPress[key] = time;
        });
    }
}
