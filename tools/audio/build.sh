#!/usr/bin/env bash
# Regenerates every sound effect and music loop under assets/audio from scratch as Ogg Vorbis,
# with its README and LICENSE, and checks each file by decoding it again.
# Needs the .NET SDK the rest of the game builds with and oggenc (Debian's vorbis-tools, installed here when missing).
set -euo pipefail

root="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)"
cd "$root"

if ! command -v dotnet >/dev/null 2>&1; then
    echo "build.sh: the .NET 10 SDK (dotnet) is needed to run tools/audio/SoundForge" >&2
    exit 1
fi

if ! command -v oggenc >/dev/null 2>&1; then
    echo "build.sh: installing vorbis-tools for oggenc" >&2
    if [ "$(id -u)" -eq 0 ]; then
        apt-get install -y vorbis-tools
    else
        sudo apt-get install -y vorbis-tools
    fi
fi

# A build folder of its own so this can run beside other builds of the repository.
export HI_BUILD_DIR="${HI_BUILD_DIR:-/tmp/hi-build-audio}"

rm -rf assets/audio/sfx assets/audio/music
dotnet run -c Release --project tools/audio/SoundForge -- "$root/assets/audio"
