#!/usr/bin/env python3
"""Checks that each file is a PNG whose pixels are not all one colour: a screenshot that shows something."""
import struct
import sys
import zlib


def problem(path):
    with open(path, "rb") as f:
        data = f.read()
    if data[:8] != b"\x89PNG\r\n\x1a\n":
        return "not a PNG"
    pos, width, height, colour, idat = 8, 0, 0, 0, b""
    while pos < len(data):
        length, kind = struct.unpack(">I4s", data[pos:pos + 8])
        body = data[pos + 8:pos + 8 + length]
        if kind == b"IHDR":
            width, height, depth, colour = struct.unpack(">IIBB", body[:10])
            if depth != 8 or colour not in (2, 6):
                return f"unexpected PNG format (depth {depth}, colour type {colour})"
        elif kind == b"IDAT":
            idat += body
        pos += 12 + length
    channels = 3 if colour == 2 else 4
    raw = zlib.decompress(idat)
    stride = width * channels + 1
    previous = bytearray(stride - 1)
    colours = set()
    for row in range(height):
        line = raw[row * stride:(row + 1) * stride]
        kind, pixels = line[0], bytearray(line[1:])
        for i in range(len(pixels)):
            left = pixels[i - channels] if i >= channels else 0
            up = previous[i]
            corner = previous[i - channels] if i >= channels else 0
            if kind == 1:
                pixels[i] = (pixels[i] + left) & 255
            elif kind == 2:
                pixels[i] = (pixels[i] + up) & 255
            elif kind == 3:
                pixels[i] = (pixels[i] + (left + up) // 2) & 255
            elif kind == 4:
                p = left + up - corner
                pa, pb, pc = abs(p - left), abs(p - up), abs(p - corner)
                pixels[i] = (pixels[i] + (left if pa <= pb and pa <= pc else up if pb <= pc else corner)) & 255
        previous = pixels
        if row % 16 == 0:
            colours.update(bytes(pixels[i:i + 3]) for i in range(0, len(pixels), channels * 16))
            if len(colours) > 1:
                break
    return None if len(colours) > 1 else "one flat colour"


failed = 0
for name in sys.argv[1:]:
    why = problem(name)
    if why:
        print(f"{name}: {why}", file=sys.stderr)
        failed += 1
sys.exit(1 if failed else 0)
