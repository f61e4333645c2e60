/*
 * Shows a notification at once, as a notice from a temporary notification-area icon. Show hands
 * the content to a new thread, where Present makes an invisible owner window, adds the icon,
 * waits, then removes both. Overlapping calls share no state. ShowAt and Withdraw are inherited
 * and do nothing here, so pending notifications are not handed to Windows at exit.
 */
using System.Runtime.InteropServices;

namespace Quellgate.Desktop;

/// <summary>A notice from the notification area, whose icon stays only for as long as the notice does.</summary>
internal sealed class WindowsNotifier : SystemNotifier
{
    private const int Add = 0, Delete = 2, HasIcon = 0x2, HasTip = 0x4, HasNotice = 0x10;
    private const nint MessageOnlyParent = -3, ApplicationIcon = 32512;

    private static readonly TimeSpan TimeOnScreen = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Present sleeps for ten seconds, so it needs a thread of its own; a background one does not
    /// hold up the program's exit.
    /// </summary>
    public override void Show(NotificationContent content) => new Thread(() => Present(content)) { IsBackground = true }.Start();

    private static void Present(NotificationContent content)
    {
        // The shell tells icons apart by owner and Id. Id stays 0, so a new window for each call
        // keeps the notices distinct.
        var owner = CreateWindowExW(0, "STATIC", "", 0, 0, 0, 0, 0, MessageOnlyParent, 0, 0, 0);
        var notice = new Notice
        {
            Size = Marshal.SizeOf<Notice>(),
            Owner = owner,
            Flags = HasIcon | HasTip | HasNotice,
            Icon = LoadIconW(0, ApplicationIcon),
            Tip = content.Title,
            Title = content.Title,
            Body = content.Body,
        };
        if (Shell_NotifyIconW(Add, ref notice))
        {
            Thread.Sleep(TimeOnScreen);
            Shell_NotifyIconW(Delete, ref notice);
        }

        // Windows lets only the thread that created a window destroy it.
        DestroyWindow(owner);
    }

    [DllImport("user32", CharSet = CharSet.Unicode)]
    private static extern nint CreateWindowExW(
        int extendedStyle, string kind, string name, int style, int x, int y, int width, int height,
        nint parent, nint menu, nint module, nint data);

    [DllImport("user32")]
    private static extern bool DestroyWindow(nint window);

    [DllImport("user32")]
    private static extern nint LoadIconW(nint module, nint name);

    [DllImport("shell32")]
    private static extern bool Shell_NotifyIconW(int action, ref Notice notice);

    /// <summary>
    /// The shell reads this as raw memory, so the order, types and text lengths must match its
    /// NOTIFYICONDATAW.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, CharSet = CharSet.Unicode)]
    private struct Notice
    {
        public int Size;
        public nint Owner;
        public int Id, Flags, Message;
        public nint Icon;
        /// <summary>
        /// Marshalling cuts longer text to leave room for the terminator: 127 characters here, 255
        /// for Body, 63 for Title.
        /// </summary>
        [MarshalAs(UnmanagedType.ByValTStr, SizeConst = 128)] public string Tip;
        public int State, StateMask;
        [MarshalAs(UnmanagedType.ByValTStr, SizeConst = 256)] public string Body;
        public int Version;
        [MarshalAs(UnmanagedType.ByValTStr, SizeConst = 64)] public string Title;
        public int NoticeFlags;
        public Guid Identity;
        public nint NoticeIcon;
    }
}
