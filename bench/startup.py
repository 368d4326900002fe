#!/usr/bin/env python3
"""Start-up of the game beside a bare raylib window: many paired runs, medians and ratios.

Each round starts the bare window (bench/BareWindow), the same window drawing one textured quad and a
line of text (bench/BareWindow --draw: the floor of a window that draws anything, the GL driver's
shaders compiled) and the game (--bench-startup), in turn and in an order that rotates, takes the wall clock just before each start, and reads the clock each printed at
its first frame on screen: exec -> first presented frame. Each then runs SECONDS more (the game its
loading picture and its main screen) and prints its peak resident memory.

    dotnet build -c Release bench/BareWindow && dotnet build -c Release src/Upward.App
    xvfb-run -a -s "-screen 0 1280x1024x24" python3 bench/startup.py --runs 15 --seconds 6
    xvfb-run -a -s "-screen 0 1280x1024x24" python3 bench/startup.py --game /usr/games/upward   (the installed release)
"""
import argparse
import os
import re
import statistics
import subprocess
import sys
import tempfile
import time

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
BARE = os.path.join(ROOT, "bench/BareWindow/bin/Release/net10.0/BareWindow.dll")
GAME = os.path.join(ROOT, "src/Upward.App/bin/Release/net10.0/Upward.dll")


# a player's own save, past the first-run question and the guide: the game opens on its main screen
SAVE = '{"format":1,"ints":{"result_gdpr":1,"Obuchenie1":1},"floats":{}}\n'


def run(cmd):
    with tempfile.TemporaryDirectory(prefix="upward-startup-") as save:
        with open(os.path.join(save, "save.json"), "w") as f:
            f.write(SAVE)
        cmd = [c.replace("{save}", save) for c in cmd]
        start = time.time_ns()
        out = subprocess.run(cmd, capture_output=True, text=True, timeout=300).stdout
        first = re.search(r"startup: first frame at (\d+) ns", out)
        peak = re.search(r"startup: peak memory (-?\d+) kB", out)
        if not first or not peak:
            sys.exit(f"no start-up lines from {' '.join(cmd)}:\n{out}")
        # where the memory is at the end: the C heap, and for the game its managed heap and its textures' pixels
        parts = {k: int(m.group(1)) / 1024 for k, m in (
            ("native", re.search(r"native heap (\d+) kB in use", out)),
            ("managed", re.search(r"managed heap (\d+) kB", out)),
            ("textures", re.search(r"textures (\d+) kB", out))) if m}
        return (int(first.group(1)) - start) / 1e6, int(peak.group(1)) / 1024, parts


def main():
    ap = argparse.ArgumentParser()
    ap.add_argument("--runs", type=int, default=15)
    ap.add_argument("--seconds", type=float, default=6)
    ap.add_argument("--game", help="a native build of the game to measure (such as the installed /usr/games/upward) "
                    "instead of the JIT build of this tree")
    a = ap.parse_args()
    bare_cmd = ["dotnet", BARE, str(a.seconds)]
    drawn_cmd = ["dotnet", BARE, str(a.seconds), "--draw"]
    game_cmd = ([a.game] if a.game else ["dotnet", GAME]) + ["--no-audio", "--save-dir", "{save}", "--bench-startup", str(a.seconds)]
    got = {"bare": [], "drawn": [], "game": []}
    cmds = [("bare", bare_cmd), ("game", game_cmd), ("drawn", drawn_cmd)]
    for i in range(a.runs):
        order = cmds[i % 3:] + cmds[:i % 3]
        if i % 2:
            order.reverse()
        for name, cmd in order:
            got[name].append(run(cmd))
    bare, drawn, game = got["bare"], got["drawn"], got["game"]
    med = statistics.median
    bf, gf = [b[0] for b in bare], [g[0] for g in game]
    bm, gm = [b[1] for b in bare], [g[1] for g in game]
    print(f"runs: {a.runs} rounds, {a.seconds:g} s after the first frame")
    print(f"exec -> first frame: game {med(gf):.0f} ms, bare window {med(bf):.0f} ms, ratio {med(gf) / med(bf):.2f}x "
          f"(median of the paired ratios {med([g / b for g, b in zip(gf, bf)]):.2f}x; goal 1.5x)")
    df = [d[0] for d in drawn]
    print(f"exec -> first frame of the window drawing a quad and a line of text: {med(df):.0f} ms, "
          f"{med(df) / med(bf):.2f}x the bare window; the game {med(gf) / med(df):.2f}x it")
    dm = [d[1] for d in drawn]
    print(f"peak memory: game {med(gm):.0f} MB, bare window {med(bm):.0f} MB, difference {med(gm) - med(bm):.0f} MB (goal 40 MB)")
    print(f"peak memory of the window drawing a quad and a line of text: {med(dm):.0f} MB, {med(dm) - med(bm):.0f} MB above the bare window; "
          f"the game {med(gm) - med(dm):.0f} MB above it")
    def part(runs, key):
        values = [r[2][key] for r in runs if key in r[2]]
        return f"{med(values):.1f} MB" if values else "?"
    print(f"at the end: C heap in use: bare {part(bare, 'native')}, drawn {part(drawn, 'native')}, game {part(game, 'native')}; "
          f"the game's managed heap {part(game, 'managed')}, its textures' pixels {part(game, 'textures')}")


if __name__ == "__main__":
    main()
