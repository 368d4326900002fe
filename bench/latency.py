# How soon the game's window answers input once it rests: each key or click is sent with XTest once the
# window has shown nothing new for 1.5 s, and the time to the window's next damage event is printed.
# usage: latency.py PID [ROUNDS [X Y]]  (on the game's display; X Y: the first menu button, window pixels)
import ctypes, ctypes.util, subprocess, sys, time, select
pid = sys.argv[1]
win = int(subprocess.run(["xdotool", "search", "--pid", pid], capture_output=True, text=True).stdout.split()[0])
X = ctypes.cdll.LoadLibrary("libX11.so.6"); D = ctypes.cdll.LoadLibrary("libXdamage.so.1"); T = ctypes.cdll.LoadLibrary("libXtst.so.6")
vp, ul, i = ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int
X.XOpenDisplay.restype = vp; X.XOpenDisplay.argtypes = [vp]
d = X.XOpenDisplay(None)
for f, a in [(X.XFlush, [vp]), (X.XPending, [vp]), (X.XNextEvent, [vp, vp]), (X.XConnectionNumber, [vp]), (X.XKeysymToKeycode, [vp, ul]), (X.XSync, [vp, i])]: f.argtypes = a
D.XDamageQueryExtension.argtypes = [vp, ctypes.POINTER(i), ctypes.POINTER(i)]
D.XDamageCreate.argtypes = [vp, ul, i]; D.XDamageCreate.restype = ul
D.XDamageSubtract.argtypes = [vp, ul, ul, ul]
T.XTestFakeKeyEvent.argtypes = [vp, ctypes.c_uint, i, ul]; T.XTestFakeButtonEvent.argtypes = [vp, ctypes.c_uint, i, ul]
T.XTestFakeMotionEvent.argtypes = [vp, i, i, i, ul]
geo = subprocess.run(["xdotool", "getwindowgeometry", str(win)], capture_output=True, text=True).stdout
ox, oy = [int(v) for v in geo.split("Position: ")[1].split()[0].split(",")]
eb, erb = i(), i()
D.XDamageQueryExtension(d, ctypes.byref(eb), ctypes.byref(erb))
dmg = D.XDamageCreate(d, win, 3)
fd = X.XConnectionNumber(d)
ev = (ctypes.c_byte * 192)()
def drain(timeout):
    """the time of the first damage within timeout seconds, or None"""
    end = time.monotonic() + timeout
    while True:
        while X.XPending(d):
            X.XNextEvent(d, ev)
            if ctypes.c_int.from_buffer(ev, 0).value == eb.value:
                D.XDamageSubtract(d, dmg, 0, 0); X.XFlush(d)
                return time.monotonic()
        left = end - time.monotonic()
        if left <= 0: return None
        select.select([fd], [], [], left)
def settle():
    # at rest: no damage for 1.5 s
    while drain(1.5) is not None: pass
def key(sym):
    kc = X.XKeysymToKeycode(d, sym)
    T.XTestFakeKeyEvent(d, kc, 1, 0); T.XTestFakeKeyEvent(d, kc, 0, 0)
def click(x, y):
    T.XTestFakeMotionEvent(d, -1, ox + x, oy + y, 0); X.XFlush(d); time.sleep(0.05); drain(0.3)
    T.XTestFakeButtonEvent(d, 1, 1, 0); T.XTestFakeButtonEvent(d, 1, 0, 0)
def measure(what, act):
    settle()
    t0 = time.monotonic(); act(); X.XFlush(d)
    t1 = drain(2.0)
    print(f"{what}: " + ("no damage within 2 s" if t1 is None else f"first damage {1000*(t1-t0):.1f} ms after the input"), flush=True)
for n in range(int(sys.argv[2]) if len(sys.argv) > 2 else 3):
    measure("key 1 (opens the food menu)", lambda: key(0x31))
    measure("key 1 (closes it)", lambda: key(0x31))
    measure("key F1 (help)", lambda: key(0xffbe))
    measure("key Escape (closes the help)", lambda: key(0xff1b))
    measure(f"click at the first menu button", lambda: click(int(sys.argv[3]) if len(sys.argv) > 3 else 58, int(sys.argv[4]) if len(sys.argv) > 4 else 818))
    measure("click on the first card of the menu (a turn)", lambda: click(60, 440))
    measure("key 1 (closes the menu the click opened)", lambda: key(0x31))
