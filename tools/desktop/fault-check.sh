#!/usr/bin/env bash
# Starts the built game under the faults a player or a machine can put it in, and checks that each
# start either plays or exits saying why in one line on stderr (the stack trace, if any, goes to the
# log file only). Folder faults need tmpfs mounts (root); without them those cases are skipped.
#   tools/desktop/fault-check.sh        (builds Release first)
set -uo pipefail
cd "$(dirname "$0")/../.."
build=${HI_BUILD_DIR:-$(pwd)/artifacts}
dotnet build src/HiddenIsles.Desktop -c Release -v q -nologo >/dev/null || { echo "the game did not build" >&2; exit 1; }
release="$build/bin/HiddenIsles.Desktop/release"
work=$(mktemp -d)
mounts=()
cleanup() {
  [ -n "${server:-}" ] && kill "$server" 2>/dev/null
  for m in "${mounts[@]}"; do umount "$m" 2>/dev/null; done
  rm -rf "$work"
}
trap cleanup EXIT
frames=(--quit-after-frames 5)

# One virtual display for the cases that play (tools/desktop/start-check.sh starts under xvfb-run each time).
Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp 3>"$work/display" >/dev/null 2>&1 &
server=$!
for _ in $(seq 50); do [ -s "$work/display" ] && break; sleep 0.1; done
display=":$(cat "$work/display")"
passed=0
failed=0

# check NAME EXPECTED_EXIT PATTERN COMMAND...: the exit code matches, and stderr is one line matching
# PATTERN (or, for a start that plays, holds PATTERN when one is given).
check() {
  local name=$1 expected=$2 pattern=$3
  shift 3
  "$@" >"$work/out" 2>"$work/err"
  local status=$? lines
  lines=$(grep -c . "$work/err")
  if [ "$status" -eq "$expected" ] && { [ -z "$pattern" ] || grep -qE -- "$pattern" "$work/err"; } \
     && { [ "$expected" -eq 0 ] || [ "$lines" -eq 1 ]; }; then
    passed=$((passed + 1))
    echo "ok    $name"
  else
    failed=$((failed + 1))
    echo "FAIL  $name: exit $status (wanted $expected), $lines stderr lines:"
    sed 's/^/      /' "$work/err" | head -20
  fi
}

# A copy of the game whose assets can be damaged without touching the build.
copy() {
  rm -rf "$work/game"
  cp -r "$release" "$work/game"
}

check "help" 0 "" "$release/HiddenIsles" --help
check "unknown option" 2 "Unknown option '--fly'" "$release/HiddenIsles" --fly
check "empty data folder" 2 "--data-folder wants a folder path" "$release/HiddenIsles" --data-folder ""
check "data folder that cannot be made" 1 "data folder /proc/hidden-isles cannot be made" \
  "$release/HiddenIsles" --data-folder /proc/hidden-isles
check "no display" 1 "no X display is set" env -u DISPLAY "$release/HiddenIsles" --data-folder "$work/data"
check "a display that does not answer" 1 "no X display answers at DISPLAY=:191" \
  env DISPLAY=:191 "$release/HiddenIsles" --data-folder "$work/data"

# A display that comes up two seconds after the game starts: the game waits for it.
( sleep 2; exec Xvfb :192 -screen 0 1280x1024x24 -nolisten tcp >/dev/null 2>&1 ) &
late=$!
check "a display still starting" 0 "" env DISPLAY=:192 "$release/HiddenIsles" --data-folder "$work/data" "${frames[@]}"
kill "$late" 2>/dev/null; wait "$late" 2>/dev/null

# The display going away under the game: the saves on their way are written, one line says why it ended.
Xvfb :193 -screen 0 1280x1024x24 -nolisten tcp >/dev/null 2>&1 &
gone=$!
( sleep 4; kill "$gone" ) &
check "the display going away" 1 "The display went away" env DISPLAY=:193 "$release/HiddenIsles" --data-folder "$work/data"
wait "$gone" 2>/dev/null

check "plays" 0 "" env DISPLAY="$display" "$release/HiddenIsles" --data-folder "$work/data" "${frames[@]}"
[ -f "$work/data/HiddenIsles.log.1" ] && echo "ok    previous log kept as HiddenIsles.log.1" || { failed=$((failed + 1)); echo "FAIL  no HiddenIsles.log.1"; }

env DISPLAY="$display" "$release/HiddenIsles" --data-folder "$work/data" --quit-after-frames 600 >/dev/null 2>&1 &
first=$!
sleep 3
check "a second copy on the same folder" 1 "already running with the data folder" \
  env DISPLAY="$display" "$release/HiddenIsles" --data-folder "$work/data" "${frames[@]}"
wait "$first" && echo "ok    the first copy played on" || { failed=$((failed + 1)); echo "FAIL  the first copy did not end well"; }

copy; head -c 17000 "$release/assets/fonts/Fredoka-Bold.ttf" > "$work/game/assets/fonts/Fredoka-Bold.ttf"
check "a truncated font" 1 "could not start: Asset 'fonts/Fredoka-Bold.ttf'.*damaged" \
  env DISPLAY="$display" "$work/game/HiddenIsles" --data-folder "$work/data" "${frames[@]}"
copy; head -c 3000 "$release/assets/art/ui/coin.png" > "$work/game/assets/art/ui/coin.png"
check "a truncated picture" 1 "Asset 'art/ui/coin.png'.*cut short" \
  env DISPLAY="$display" "$work/game/HiddenIsles" --data-folder "$work/data" "${frames[@]}"
copy; head -c 100 "$release/assets/content/settings.json" > "$work/game/assets/content/settings.json"
check "a truncated settings.json" 1 "could not start: .*settings.json" \
  env DISPLAY="$display" "$work/game/HiddenIsles" --data-folder "$work/data" "${frames[@]}"
copy; rm "$work/game/assets/content/settings.json"
check "a missing settings.json" 1 "could not start: .*settings.json" \
  env DISPLAY="$display" "$work/game/HiddenIsles" --data-folder "$work/data" "${frames[@]}"

if mkdir -p "$work/ro" && mount -t tmpfs -o size=1m tmpfs "$work/ro" 2>/dev/null; then
  mounts+=("$work/ro")
  mount -o remount,ro "$work/ro"
  check "a read-only data folder" 0 "data folder $work/ro cannot be written .*will not be kept" \
    env DISPLAY="$display" "$release/HiddenIsles" --data-folder "$work/ro" "${frames[@]}"
  mkdir -p "$work/full" && mount -t tmpfs -o size=64k tmpfs "$work/full" && mounts+=("$work/full")
  head -c 1m /dev/zero > "$work/full/filler" 2>/dev/null
  check "a full disk under the log" 0 "HiddenIsles.log refused a line .*No space left on device" \
    env DISPLAY="$display" "$release/HiddenIsles" --data-folder "$work/full" "${frames[@]}"
else
  echo "skip  read-only folder and full disk: tmpfs cannot be mounted here"
fi

echo "$passed passed, $failed failed"
[ "$failed" -eq 0 ]
