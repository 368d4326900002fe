#!/usr/bin/env python3
"""Packs PNG pictures of one icon at several sizes into a Windows .ico file.

Each size is stored as the PNG it is (Windows Vista and later read PNG entries at any size), the
largest 256 px. Usage: make-ico.py OUT.ico IN16.png IN32.png ...
"""
import struct
import sys


def png_size(data):
    if data[:8] != b"\x89PNG\r\n\x1a\n" or data[12:16] != b"IHDR":
        sys.exit("make-ico: not a PNG file")
    return struct.unpack(">II", data[16:24])


def main(out, inputs):
    images = []
    for path in inputs:
        with open(path, "rb") as f:
            data = f.read()
        w, h = png_size(data)
        if w != h or not 1 <= w <= 256:
            sys.exit(f"make-ico: {path} is {w}x{h}; an icon entry is square, at most 256 px")
        images.append((w, data))
    images.sort(key=lambda i: i[0])
    header = struct.pack("<HHH", 0, 1, len(images))
    offset = len(header) + 16 * len(images)
    entries, bodies = b"", b""
    for side, data in images:
        # a side of 256 is written as 0; 32 bits a pixel
        entries += struct.pack("<BBBBHHII", side % 256, side % 256, 0, 0, 1, 32, len(data), offset + len(bodies))
        bodies += data
    with open(out, "wb") as f:
        f.write(header + entries + bodies)


if __name__ == "__main__":
    if len(sys.argv) < 3:
        sys.exit(__doc__)
    main(sys.argv[1], sys.argv[2:])
