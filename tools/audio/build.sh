#!/usr/bin/env bash
# Regenerates every sound effect and music loop under assets/audio from scratch,
# with its README and LICENSE. Needs only the .NET SDK the rest of the game builds with.
set -euo pipefail

root="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)"
cd "$root"

if ! command -v dotnet >/dev/null 2>&1; then
    echo "build.sh: the .NET 10 SDK (dotnet) is needed to run tools/audio/SoundForge" >&2
    exit 1
fi

# A build folder of its own so this can run beside other builds of the repository.
export HI_BUILD_DIR="${HI_BUILD_DIR:-/tmp/hi-build-audio}"

rm -rf assets/audio/sfx assets/audio/music
dotnet run -c Release --project tools/audio/SoundForge -- "$root/assets/audio"

# Optional check with sox (apt-get install sox): length and peak of every file.
if command -v sox >/dev/null 2>&1; then
    for f in assets/audio/sfx/*.wav assets/audio/music/*.wav; do
        printf '%-40s %s\n' "$f" "$(sox "$f" -n stat 2>&1 | awk '/^Length/{l=$NF} /^Maximum amplitude/{hi=$NF} /^Minimum amplitude/{lo=-$NF} END{p=(hi>lo?hi:lo); printf "%.3f s, peak %.3f (%.1f dBFS)", l, p, 20*log(p)/log(10)}')"
    done
fi
