#!/bin/bash
# The window at rest: the game's CPU over SECONDS once the loading scene is over, from /proc/PID/stat
# (clock ticks) and from the threads' schedstat (nanoseconds), the busiest threads, and the resident
# memory. Run under a display: xvfb-run -a -s "-screen 0 1280x1024x24" bench/rest-cpu.sh [SECONDS] [SAVE_DIR]
# Needs a Release build (dotnet build -c Release src/Upward.App).
set -u
seconds=${1:-60}
save=${2:-$(mktemp -d)}
here=$(cd "$(dirname "$0")" && pwd)
[ -f "$save/save.json" ] || echo '{"format":1,"ints":{"result_gdpr":1,"Obuchenie1":1},"floats":{}}' > "$save/save.json"
dotnet "$here/../src/Upward.App/bin/Release/net10.0/Upward.dll" --no-audio --save-dir "$save" > /tmp/upward-rest.log 2>&1 &
pid=$!
sleep 8
snap() { for t in /proc/$pid/task/*; do echo "$(basename "$t") $(tr ' ' _ < "$t/comm") $(awk '{print $14+$15}' "$t/stat") $(awk '{print $1}' "$t/schedstat")"; done | sort; }
snap > /tmp/upward-rest.0; t0=$(awk '{print $14+$15}' /proc/$pid/stat); w0=$(date +%s.%N)
sleep "$seconds"
snap > /tmp/upward-rest.1; t1=$(awk '{print $14+$15}' /proc/$pid/stat); w1=$(date +%s.%N)
join /tmp/upward-rest.0 /tmp/upward-rest.1 | awk '{printf "  %s: %.1f ms\n", $2, ($7-$4)/1e6}' | sort -t: -k2 -n -r | head -4
join /tmp/upward-rest.0 /tmp/upward-rest.1 | awk -v w="$(echo "$w1-$w0" | bc)" '{s+=$7-$4} END {printf "schedstat: %.3f %% of a core over %.1f s\n", s/1e9/w*100, w}'
echo "$t0 $t1 $w0 $w1" | awk -v hz="$(getconf CLK_TCK)" '{printf "/proc/PID/stat: %.3f %% of a core\n", ($2-$1)/hz/($4-$3)*100}'
grep -E "VmHWM|VmRSS" /proc/$pid/status | tr -s ' \t\n' ' '; echo
python3 "$here/xclose.py" "$pid"; sleep 3; kill "$pid" 2>/dev/null; wait "$pid" 2>/dev/null
grep "^window:" /tmp/upward-rest.log
