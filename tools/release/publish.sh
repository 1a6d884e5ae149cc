#!/usr/bin/env bash
# Self-contained release builds: one folder per platform holding the game, the .NET runtime, raylib's
# native library and the assets, so a player's machine needs no .NET install.
#   tools/release/publish.sh [OUT] [RID...]      (OUT: artifacts/release; RIDs: linux-x64 win-x64 osx-arm64)
#   tools/release/publish.sh --check [OUT]       (builds linux-x64, then starts it from a copy outside the
#                                                 repository with no .NET on the machine's PATH)
# The runtime packs of other platforms come from NuGet on the first run.
set -euo pipefail
cd "$(dirname "$0")/../.."
repo=$(pwd)

check=false
if [ "${1:-}" = "--check" ]; then
  check=true
  shift
fi
out=$(realpath -m "${1:-artifacts/release}")
shift || true
rids=("$@")
if $check; then
  rids=(linux-x64)
elif [ ${#rids[@]} -eq 0 ]; then
  rids=(linux-x64 win-x64 osx-arm64)
fi

for rid in "${rids[@]}"; do
  rm -rf "${out:?}/$rid"
  dotnet publish src/HiddenIsles.Desktop -c Release -r "$rid" --self-contained -o "$out/$rid" -nologo -v q
  [ -d "$out/$rid/assets/content" ] || { echo "$rid: the assets did not come along" >&2; exit 1; }
  echo "$rid: $out/$rid ($(du -sh "$out/$rid" | cut -f1))"
done
$check || exit 0

# The copy runs from a folder outside the repository, on a private data folder.
place=$(mktemp -d)
trap 'rm -rf "$place"' EXIT
cp -r "$out/linux-x64" "$place/HiddenIsles"
cd "$place"
case "$place/" in "$repo"/*) echo "the check folder lies inside the repository" >&2; exit 1 ;; esac
run="xvfb-run -a ./HiddenIsles/HiddenIsles --data-folder ./data --quit-after-frames 30 --report-start"
# As root, a private mount hides the installed .NET from the game altogether; otherwise a `dotnet` that
# only fails stands first on PATH.
dotnet_root=$(dirname "$(readlink -f "$(command -v dotnet)")")
if [ "$(id -u)" -eq 0 ] && command -v unshare >/dev/null; then
  unshare -m sh -c "mount -t tmpfs none '$dotnet_root' && ! command -v dotnet >/dev/null && $run"
else
  mkdir shadow
  printf '#!/bin/sh\necho "dotnet is not installed here" >&2\nexit 127\n' > shadow/dotnet
  chmod +x shadow/dotnet
  PATH="$place/shadow:$PATH" env -u DOTNET_ROOT sh -c "$run"
fi
echo "the linux build started from $place without .NET and closed cleanly"
