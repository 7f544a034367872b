using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Kivet.Game.Save;

/// <summary>
/// Opens a file to read without ever waiting for it, and tells what the opened thing is. The system's own open waits on a
/// pipe until something writes into it, which may be never; and what is checked by its path may have been swapped for
/// something else by the time it is opened, so the check is made on the handle that is read.
/// </summary>
internal static class UnwaitingFile
{
    private const int NoSuchFile = 2;
    private const int NoSuchFolder = 20;
    private const int AccessDenied = 13;
    private const int NotPermitted = 1;

    /// <summary>What a path leads to, once opened.</summary>
    public enum Kind
    {
        File,
        Folder,

        /// <summary>A pipe, a device, a socket: anything that does not simply hold bytes.</summary>
        Other,
    }

    /// <summary>Opens the path to read, following a link as the read would, or returns null when nothing is there.</summary>
    /// <exception cref="UnauthorizedAccessException">The game may not read it.</exception>
    /// <exception cref="IOException">The system cannot open it.</exception>
    public static SafeFileHandle? Open(string path, out Kind kind)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            // Windows opens a named pipe only by its own kind of path, never one that lies in a folder.
            kind = Directory.Exists(path) ? Kind.Folder : Kind.File;
            return kind == Kind.Folder || !File.Exists(path) ? null : File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        }

        var descriptor = open(path, ReadOnlyWithoutWaiting);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            kind = Kind.Other;
            return error switch
            {
                NoSuchFile or NoSuchFolder => null,
                AccessDenied or NotPermitted => throw new UnauthorizedAccessException(Marshal.GetPInvokeErrorMessage(error)),
                _ => throw new IOException(Marshal.GetPInvokeErrorMessage(error), error),
            };
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        kind = KindOf(handle);
        return handle;
    }

    /// <summary>Reads from the start of the file, no further than the buffer, and tells how much was read.</summary>
    public static int ReadAtMost(SafeFileHandle handle, Span<byte> buffer)
    {
        var length = 0;
        while (length < buffer.Length && RandomAccess.Read(handle, buffer[length..], length) is var read and > 0)
        {
            length += read;
        }

        return length;
    }

    private static int ReadOnlyWithoutWaiting => OperatingSystem.IsMacOS() ? 0x4 | 0x1000000 : 0x800 | 0x80000;

    // Only Linux says what an open handle is in a layout that is the same on every processor; elsewhere a pipe or a device
    // is found out by the read, which cannot seek in it.
    private static Kind KindOf(SafeFileHandle handle)
    {
        const int WholeHandle = 0x1000;
        const uint TypeOnly = 0x1;
        const int ModeOffset = 28;
        const int TypeBits = 0xF000;
        const int FileType = 0x8000;
        const int FolderType = 0x4000;
        if (!OperatingSystem.IsLinux())
        {
            return Kind.File;
        }

        var status = new byte[256];
        if (statx((int)handle.DangerousGetHandle(), "", WholeHandle, TypeOnly, status) != 0)
        {
            return Kind.File;
        }

        return (BitConverter.ToUInt16(status, ModeOffset) & TypeBits) switch
        {
            FileType => Kind.File,
            FolderType => Kind.Folder,
            _ => Kind.Other,
        };
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] status);
}
