namespace Barnworks.Desktop;

/// <summary>What SDL makes of a device that drives the cursor, or could.</summary>
public enum PointerKind
{
    /// <summary>A mouse, a touchpad or anything else attached to a pointer.</summary>
    Mouse,

    /// <summary>A pen or a tablet's stylus, or a touch screen that senses pressure.</summary>
    Pen,

    /// <summary>A device attached to no pointer, which moves no cursor.</summary>
    Floating,
}

/// <summary>What SDL makes of a device, and the master pointer that it drives, if any.</summary>
public readonly record struct PointerDevice(PointerKind Kind, int Pointer);

/// <summary>The server's devices by their number, and the master pointer that SDL goes by.</summary>
sealed class DeviceList(int master, Dictionary<int, PointerDevice> devices)
{
    public int Master => master;

    /// <summary>A device, or one that the list lacks taken for a mouse of SDL's master pointer.</summary>
    public PointerDevice this[int id] => devices.GetValueOrDefault(id, new(PointerKind.Mouse, master));
}

/// <summary>Asks the X server what its input devices are.</summary>
public static unsafe class PointerDevices
{
    // A device's use, as XInput2 numbers them: one of a pointer's devices, one attached to nothing, or a pointer.
    public const int SlavePointer = 3;
    public const int FloatingSlave = 5;
    const int MasterPointer = 1;

    // The pointer that X starts with, taken for SDL's where the server lists none.
    const int FirstPointer = 2;

    // Where the fields lie in a 64-bit Xlib's device descriptions.
    const int AllDevices = 0;
    const int DescriptionSize = 40;
    const int UseOffset = 16;
    const int AttachmentOffset = 20;
    const int ClassCountOffset = 28;
    const int ClassesOffset = 32;
    const int ValuatorClass = 2;
    const int LabelOffset = 16;

    /// <summary>
    /// SDL's own test (X11_MaybeAddPen): a pen is one of a pointer's devices, or one attached to none, with an axis
    /// labelled "Abs Pressure". SDL also asks that it be enabled, as it must be to send anything. It looks when it starts
    /// and when devices come or are enabled, not when a device only changes its axes, and so does
    /// <see cref="ButtonCopyFilter"/>.
    /// </summary>
    public static PointerKind Kind(int use, bool sensesPressure) =>
        use is SlavePointer or FloatingSlave && sensesPressure ? PointerKind.Pen
        : use == FloatingSlave ? PointerKind.Floating
        : PointerKind.Mouse;

    /// <summary>
    /// The kind of each device and the pointer that it drives, and SDL's master pointer: as SDL picks it, the last that
    /// the server lists. A server that cannot tell has no devices, and its first pointer.
    /// </summary>
    internal static DeviceList Learn(nint display)
    {
        var devices = new Dictionary<int, PointerDevice>();
        var master = FirstPointer;
        if (
            LinuxLibraries.Find("libXi.so.6", "XIQueryDevice") is not { } query
            || LinuxLibraries.Find("libXi.so.6", "XIFreeDeviceInfo") is not { } free
            || LinuxLibraries.Find("libX11.so.6", "XInternAtom") is not { } intern
        )
            return new(master, devices);
        nuint pressure;
        fixed (byte* name = "Abs Pressure\0"u8)
            pressure = ((delegate* unmanaged<nint, byte*, int, nuint>)intern)(display, name, 0);
        int count;
        var first = ((delegate* unmanaged<nint, int, int*, byte*>)query)(display, AllDevices, &count);
        if (first is null)
            return new(master, devices);
        for (var device = first; device < first + count * DescriptionSize; device += DescriptionSize)
        {
            var (id, use) = (*(int*)device, *(int*)(device + UseOffset));
            devices[id] = new(Kind(use, HasAxis(device, pressure)), *(int*)(device + AttachmentOffset));
            if (use == MasterPointer)
                master = id;
        }
        ((delegate* unmanaged<byte*, void>)free)(first);
        return new(master, devices);
    }

    /// <summary>
    /// The pointer's map of buttons, which SDL reads too: the button that each of a device's buttons stands for, from
    /// the first on. A server that cannot tell has none.
    /// </summary>
    internal static byte[] ButtonMap(nint display)
    {
        if (LinuxLibraries.Find("libX11.so.6", "XGetPointerMapping") is not { } get)
            return [];
        // A button's number is a byte.
        var map = new byte[256];
        int count;
        fixed (byte* first = map)
            count = ((delegate* unmanaged<nint, byte*, int, int>)get)(display, first, map.Length);
        return map[..Math.Clamp(count, 0, map.Length)];
    }

    /// <summary>The number of the server's input extension, which its events carry, or -1 if it has none.</summary>
    internal static int InputExtension(nint display)
    {
        if (LinuxLibraries.Find("libX11.so.6", "XQueryExtension") is not { } query)
            return -1;
        int opcode,
            firstEvent,
            firstError;
        fixed (byte* name = "XInputExtension\0"u8)
            return
                ((delegate* unmanaged<nint, byte*, int*, int*, int*, int>)query)(
                    display,
                    name,
                    &opcode,
                    &firstEvent,
                    &firstError
                ) != 0
                ? opcode
                : -1;
    }

    static bool HasAxis(byte* device, nuint label)
    {
        var classes = *(byte***)(device + ClassesOffset);
        for (var i = 0; i < *(int*)(device + ClassCountOffset); i++)
            if (*(int*)classes[i] == ValuatorClass && *(nuint*)(classes[i] + LabelOffset) == label)
                return true;
        return false;
    }
}
