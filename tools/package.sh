#!/usr/bin/env bash
# Writes the players' packages into a folder: self-contained, compiled to machine code ahead of time, one a system.
# Used by ./dev package DIR [SYSTEM...], after tools/setup.sh; the systems are win-x64, linux-x64, osx-arm64 and
# osx-x64, and all four by default.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
out=$(mkdir -p "$1" && cd "$1" && pwd)
shift
systems=("$@")
[ $# -gt 0 ] || systems=(win-x64 linux-x64 osx-arm64 osx-x64)
work=$root/artifacts/package
packaging=$root/src/Desktop/Packaging
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' "$root/Directory.Build.props")
packages=$(dotnet nuget locals global-packages --list | sed 's/^global-packages: //')
rm -rf "$work"
mkdir -p "$work"

dotnet run --project "$root/tools/Workbench" --configuration Release -- icons "$work/icons" >/dev/null

# Builds the game for a system into a folder, without the debuggers' files, and with only the part of the framework
# that it reaches. The trimmed builds keep their intermediate files apart, as their machine code is made against the
# framework as trimmed, and ./play's against the whole of it.
publish() {
  echo "Building for $1..." >&2
  dotnet publish "$root/src/Desktop" --configuration Release --runtime "$1" --self-contained --output "$2" \
    --verbosity quiet --property:PublishReadyToRun=true --property:PublishTrimmed=true --property:RunAnalyzers=false \
    --property:ArtifactsPath="$root/artifacts/players" --property:DebugType=none \
    --property:PackageIcons="$work/icons" >/dev/null
  find "$2" -name '*.pdb' -delete
}

# A player's text, with the version filled in.
text() {
  sed "s/@VERSION@/$version/g" "$packaging/$1" >"$2"
}

# The licences of what a build ships: the texts the packages carry, and each MIT package's copyright line.
licences() {
  local build=$1 folder=$2/licences natives=$3 runtime skia harfbuzz
  mkdir -p "$folder"
  text LICENCES.txt "$2/LICENCES.txt"
  cp "$packaging/SDL3-zlib.txt" "$folder/"
  runtime=$(grep -oE '"runtimepack\.Microsoft\.NETCore\.App\.Runtime\.[^/]+/[^"]+' "$build/FairWhistle.deps.json" |
    head -1 | sed 's/^"runtimepack\.//' | tr '[:upper:]' '[:lower:]')
  cp "$packages/${runtime%/*}/${runtime#*/}/THIRD-PARTY-NOTICES.TXT" "$folder/dotnet-THIRD-PARTY-NOTICES.txt"
  skia=$(ls -d "$packages"/skiasharp.nativeassets.$natives/*/ | sort -V | tail -1)
  harfbuzz=$(ls -d "$packages"/harfbuzzsharp.nativeassets.$natives/*/ | sort -V | tail -1)
  cp "$skia/THIRD-PARTY-NOTICES.txt" "$folder/skia-THIRD-PARTY-NOTICES.txt"
  cp "$harfbuzz/THIRD-PARTY-NOTICES.txt" "$folder/harfbuzz-THIRD-PARTY-NOTICES.txt"
  {
    echo "The libraries below come under the MIT licence, whose text follows the list."
    echo
    grep -oE '"[A-Za-z0-9.-]+/[0-9][^"]*": \{ *"type": "package"' <(tr -d '\n' <"$build/FairWhistle.deps.json" |
      sed 's/"[A-Za-z0-9.-]*\/[0-9]/\n&/g') | cut -d'"' -f2 | sort -u | while IFS=/ read -r name number; do
      local nuspec
      nuspec=$(ls "$packages/${name,,}/$number/"*.nuspec 2>/dev/null | head -1) || continue
      grep -q '<license type="expression">MIT</license>' "$nuspec" || continue
      local owner
      owner=$(sed -n 's:.*<copyright>\(.*\)</copyright>.*:\1:p' "$nuspec")
      [ -n "$owner" ] || owner="Copyright (c) $(sed -n 's:.*<authors>\(.*\)</authors>.*:\1:p' "$nuspec")"
      echo "$name $number: $owner"
    done
    echo
    sed '/^Copyright/d' "$packages/skiasharp/$(ls "$packages/skiasharp" | sort -V | tail -1)/LICENSE.txt"
  } >"$folder/MIT.txt"
}

windows() {
  local folder=$work/win-x64/FairWhistle
  publish win-x64 "$folder"
  text README-windows.txt "$folder/README.txt"
  licences "$folder" "$folder" win32
  (cd "$work/win-x64" && zip -qr -9 "$out/FairWhistle-$version-win-x64.zip" FairWhistle)
}

linux() {
  local folder=$work/linux-x64/FairWhistle
  publish linux-x64 "$folder/game"
  cp "$packaging/fair-whistle" "$packaging/add-to-menu" "$folder/"
  mkdir -p "$folder/share/applications" "$folder/share/icons"
  cp "$packaging/fairwhistle.desktop" "$folder/share/applications/"
  cp -R "$work/icons/hicolor" "$folder/share/icons/"
  text README-linux.txt "$folder/README.txt"
  licences "$folder/game" "$folder" linux
  tar -C "$work/linux-x64" -czf "$out/FairWhistle-$version-linux-x64.tar.gz" FairWhistle
}

mac() {
  local rid=$1 top=$work/$1 app="$work/$1/Fair Whistle.app"
  publish "$rid" "$app/Contents/MacOS"
  mkdir -p "$app/Contents/Resources"
  cp "$work/icons/FairWhistle.icns" "$app/Contents/Resources/"
  text Info.plist "$app/Contents/Info.plist"
  text README-macos.txt "$top/README.txt"
  licences "$app/Contents/MacOS" "$top" macos
  (cd "$top" && zip -qr -9 "$out/FairWhistle-$version-$rid.zip" "Fair Whistle.app" README.txt LICENCES.txt licences)
}

for system in "${systems[@]}"; do
  rm -f "$out"/FairWhistle-"$version"-"$system".*
  case $system in
    win-x64) windows ;;
    linux-x64) linux ;;
    osx-arm64 | osx-x64) mac "$system" ;;
    *) echo "There is no package for $system." >&2; exit 1 ;;
  esac
  ls -l "$out"/FairWhistle-"$version"-"$system".* >&2
done
