#!/bin/bash
# The game at 540x960 with a settled save, then bench/latency.py against it. Under a display:
# xvfb-run -a -s "-screen 0 1280x1024x24" bench/latency.sh [ROUNDS]
here=$(cd "$(dirname "$0")" && pwd)
save=$(mktemp -d)
echo '{"format":1,"ints":{"result_gdpr":1,"Obuchenie1":1},"floats":{}}' > "$save/save.json"
dotnet "$here/../src/Upward.App/bin/Release/net10.0/Upward.dll" --no-audio --save-dir "$save" --window 540x960 > /tmp/upward-latency.log 2>&1 &
pid=$!
sleep 8
python3 "$here/latency.py" "$pid" "${1:-3}"
python3 "$here/xclose.py" "$pid"; sleep 3; kill "$pid" 2>/dev/null; wait "$pid" 2>/dev/null
grep "^window:" /tmp/upward-latency.log
