# Asks the window of the process PID to close, as its close button does (WM_DELETE_WINDOW): usage xclose.py PID
import ctypes, sys, subprocess
pid = sys.argv[1]
out = subprocess.run(["xdotool", "search", "--pid", pid], capture_output=True, text=True).stdout.split()
x = ctypes.cdll.LoadLibrary("libX11.so.6")
x.XOpenDisplay.restype = ctypes.c_void_p
d = x.XOpenDisplay(None)
x.XInternAtom.restype = ctypes.c_ulong
x.XInternAtom.argtypes = [ctypes.c_void_p, ctypes.c_char_p, ctypes.c_int]
proto = x.XInternAtom(d, b"WM_PROTOCOLS", 0); dele = x.XInternAtom(d, b"WM_DELETE_WINDOW", 0)
ev = (ctypes.c_byte * 192)()
for w in out:
    w = int(w)
    ctypes.c_int.from_buffer(ev, 0).value = 33
    ctypes.c_ulong.from_buffer(ev, 32).value = w
    ctypes.c_ulong.from_buffer(ev, 40).value = proto
    ctypes.c_int.from_buffer(ev, 48).value = 32
    ctypes.c_long.from_buffer(ev, 56).value = dele
    x.XSendEvent.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_long, ctypes.c_void_p]
    x.XSendEvent(d, w, 0, 0, ev)
x.XFlush.argtypes = [ctypes.c_void_p]; x.XFlush(d)
