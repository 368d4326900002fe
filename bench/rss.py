#!/usr/bin/env python3
"""Resident memory over a long run: the game autoplaying in its window, the game at rest and the bare window,
started side by side, each one's VmRSS read from /proc/PID/status every INTERVAL seconds for SECONDS.

Prints, for each, the peak, the median and the last sample (MB) and the rise of each over the bare window's.

    dotnet build -c Release bench/BareWindow && dotnet build -c Release src/Upward.App
    xvfb-run -a -s "-screen 0 1280x1024x24" python3 bench/rss.py --seconds 600 --interval 10
"""
import argparse
import os
import statistics
import subprocess
import sys
import tempfile
import time

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
BARE = os.path.join(ROOT, "bench/BareWindow/bin/Release/net10.0/BareWindow.dll")
GAME = os.path.join(ROOT, "src/Upward.App/bin/Release/net10.0/Upward.dll")

# a player's own save, past the first-run question and the guide: the game opens on its main screen and rests
SAVE = '{"format":1,"ints":{"result_gdpr":1,"Obuchenie1":1},"floats":{}}\n'


def rss_kb(pid):
    try:
        with open(f"/proc/{pid}/status") as f:
            for line in f:
                if line.startswith("VmRSS:"):
                    return int(line.split()[1])
    except OSError:
        pass
    return None


def main():
    ap = argparse.ArgumentParser()
    ap.add_argument("--seconds", type=float, default=600)
    ap.add_argument("--interval", type=float, default=10)
    ap.add_argument("--speed", default="0.5", help="the autoplayer's game seconds a frame")
    ap.add_argument("--beside", metavar="UPWARD_DLL",
                    help="another build of the game (its Upward.dll), autoplaying and at rest beside this one")
    a = ap.parse_args()
    games = {"game": GAME}
    if a.beside:
        games["beside"] = a.beside
    scratch = {}
    runs = {"bare window": ["dotnet", BARE, str(a.seconds + 30)]}
    for name, dll in games.items():
        play, rest = (tempfile.TemporaryDirectory(prefix="upward-rss-") for _ in range(2))
        scratch[name] = (play, rest)
        with open(os.path.join(rest.name, "save.json"), "w") as f:
            f.write(SAVE)
        runs[f"{name}, autoplay"] = ["dotnet", dll, "--no-audio", "--autoplay", "--autoplay-speed", a.speed,
                                     "--save-dir", play.name]
        runs[f"{name}, at rest"] = ["dotnet", dll, "--no-audio", "--save-dir", rest.name]
    procs = {k: subprocess.Popen(c, stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL) for k, c in runs.items()}
    samples = {k: [] for k in runs}
    start = time.monotonic()
    try:
        n = 0
        while True:
            n += 1
            wait = start + n * a.interval - time.monotonic()
            if wait > 0:
                time.sleep(wait)
            for k, p in procs.items():
                kb = rss_kb(p.pid) if p.poll() is None else None
                if kb is not None:
                    samples[k].append(kb / 1024)
            line = "  ".join(f"{k}: {s[-1]:.1f}" if s else f"{k}: -" for k, s in samples.items())
            print(f"{n * a.interval:6.0f} s  {line}", flush=True)
            if n * a.interval >= a.seconds:
                break
    finally:
        for k, p in procs.items():
            if p.poll() is None:
                p.terminate()
            try:
                p.wait(10)
            except subprocess.TimeoutExpired:
                p.kill()
            if p.returncode not in (0, None, -15, 143):  # 143: the runtime ending on the SIGTERM sent here
                print(f"{k}: exited {p.returncode} before the end", file=sys.stderr)
    bare = samples["bare window"]
    print(f"\nVmRSS every {a.interval:g} s over {a.seconds:g} s (MB): peak / median / last, and above the bare window")
    for k, s in samples.items():
        if not s:
            print(f"{k}: no samples")
            continue
        row = f"{k:17} {max(s):7.1f} {statistics.median(s):7.1f} {s[-1]:7.1f}  ({len(s)} samples)"
        if bare and k != "bare window":
            row += f"   +{max(s) - max(bare):.1f} / +{statistics.median(s) - statistics.median(bare):.1f} / +{s[-1] - bare[-1]:.1f}"
        print(row)


if __name__ == "__main__":
    main()
