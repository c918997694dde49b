using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellowick.Tools;

public sealed partial class VirtualDisplay
{
    /// <summary>Opens a connection that presses the pointer and watches a part of a window, quickly enough to time frames by.</summary>
    /// <param name="area">In window pixels.</param>
    public Watch WatchOver(long window, SKRectI area) => new(Connect(), window, area);

    /// <summary>A connection of its own to the display, kept open. Disposing closes it.</summary>
    public sealed class Watch : IDisposable
    {
        private const uint LeftButton = 1;

        private readonly nint display;
        private readonly long window;
        private readonly SKRectI area;
        private readonly byte[] remembered;
        private readonly byte[] latest;

        internal Watch(nint display, long window, SKRectI area)
        {
            (this.display, this.window, this.area) = (display, window, area);
            remembered = new byte[4 * area.Width * area.Height];
            latest = new byte[remembered.Length];
        }

        /// <summary>Presses or lifts the left button where the pointer is; returns once the display has taken it.</summary>
        public void SetButton(bool down)
        {
            if (XTestFakeButtonEvent(display, LeftButton, down ? 1 : 0, 0) == 0)
                throw new DriverException("The display takes no made-up input.");
            XSync(display, 0);
        }

        /// <summary>Takes in what the area shows now, to tell a change by.</summary>
        public void Remember() => Read(display, window, area, remembered);

        /// <summary>Whether the area shows something other than what was last remembered.</summary>
        public bool HasChanged()
        {
            Read(display, window, area, latest);
            return !latest.AsSpan().SequenceEqual(remembered);
        }

        public void Dispose() => XCloseDisplay(display);

        [DllImport("libXtst.so.6")]
        private static extern int XTestFakeButtonEvent(nint display, uint button, int isPress, ulong delay);

        [DllImport("libX11.so.6")]
        private static extern int XSync(nint display, int discard);
    }
}
