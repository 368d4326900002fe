#!/usr/bin/env bash
# Proves that the ahead-of-time compiled game behaves as the JIT build does: the headless autoplay
# ends with the same line (its clock aside), every picture of docs/screenshots/make.sh is the same
# pixel for pixel (ImageMagick's compare -metric AE counts the pixels that differ), and the save's
# crash test (300 kills of a process saving in a loop) passes against the save code compiled ahead
# of time the same way.
#   bash packaging/linux/compare-aot.sh [AOT-BINARY]   (without one, it is published into a scratch folder)
# Ends with "N passed, N failed"; takes a few minutes.
set -uo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
aot=${1:-}
if [ -z "$aot" ]; then
  dotnet publish "$root/src/Upward.App" -c Release -r linux-x64 -p:PublishAot=true -o "$work/aot" -v q -nologo >/dev/null || { echo "the AOT publish failed"; exit 1; }
  aot="$work/aot/Upward"
fi
dotnet build "$root/src/Upward.App" -v q -nologo >/dev/null || { echo "the JIT build failed"; exit 1; }
jit=(dotnet "$root/src/Upward.App/bin/Debug/net10.0/Upward.dll")
passed=0 failed=0
ok() { passed=$((passed + 1)); echo "ok: $*"; }
bad() { failed=$((failed + 1)); echo "FAILED: $*"; }

# the autoplay's last line, its wall clock ("in 0.7 s") taken out
line_of() { "$@" --autoplay --no-window | tail -1 | sed -E 's/ in [0-9.]+ s$//'; }
a=$(line_of "$aot"); j=$(line_of "${jit[@]}")
if [ -n "$a" ] && [ "$a" = "$j" ]; then ok "autoplay: $a"; else bad "autoplay: AOT \"$a\", JIT \"$j\""; fi

SHOTS_OUT="$work/jit" bash "$root/docs/screenshots/make.sh" >"$work/jit.log" 2>&1
SHOTS_OUT="$work/aot-shots" UPWARD_BIN="$aot" bash "$root/docs/screenshots/make.sh" >"$work/aot.log" 2>&1
for f in "$work"/jit/*.png; do
  name=$(basename "$f")
  other="$work/aot-shots/$name"
  if [ ! -f "$other" ]; then bad "$name: the AOT build wrote no picture"; continue; fi
  diff=$(compare -metric AE "$f" "$other" null: 2>&1) || true
  if [ "$diff" = "0" ]; then ok "$name: 0 pixels differ"; else bad "$name: $diff pixels differ"; fi
done
n=$(ls "$work"/jit/*.png 2>/dev/null | wc -l)
[ "$n" -gt 0 ] || bad "the JIT build wrote no pictures: $(tail -3 "$work/jit.log")"

# the crash test, against the stress program compiled ahead of time
if dotnet publish "$root/tests/Upward.SaveStress" -c Release -r linux-x64 -p:PublishAot=true -o "$work/stress" -v q -nologo >"$work/stress.log" 2>&1; then
  if UPWARD_SAVE_STRESS="$work/stress/Upward.SaveStress" dotnet test "$root/tests/Upward.Game.Tests" --filter "FullyQualifiedName~SaveCrashTests" \
      --logger "console;verbosity=detailed" >"$work/crash.log" 2>&1; then
    ok "crash test against the AOT save code: $(grep -o '[0-9]* kills in.*' "$work/crash.log" | head -1)"
  else
    bad "crash test against the AOT save code: $(grep -E 'Assert|Failed' "$work/crash.log" | head -3)"
  fi
else
  bad "the AOT publish of the save stress program failed: $(tail -3 "$work/stress.log")"
fi
echo "$passed passed, $failed failed"
[ "$failed" -eq 0 ]
